namespace Core.Pool;

/// <summary>
/// The copies of one template, under a container object named after the template followed by "_pool".
/// A copy is idle while it lies on the idle stack; a copy given back twice lies there once, and a copy that
/// is destroyed or active again is dropped instead of being handed out.
/// </summary>
public class Pool
{
    public GameObject? Template;

    private readonly GameObject _templateContainer;
    private readonly Stack<GameObject> _inactive;
    private readonly HashSet<GameObject> _idle = new(ReferenceEqualityComparer.Instance);
    private int _nextId;

    public Pool(GameObject template, int initQuantify)
    {
        Template = template;
        _templateContainer = new GameObject(template.name + "_pool");
        _templateContainer.transform.SetParent(SmartPool.Instance.transform, true);
        _inactive = new Stack<GameObject>(initQuantify);
    }

    internal int NextId => _nextId;

    internal int IdleCount => _inactive.Count;

    internal GameObject Container => _templateContainer;

    public GameObject Spawn(Vector3 position, Quaternion rotation, Vector3 localScale)
    {
        var copy = PopIdle() ?? MakeCopy(position, rotation);
        copy.transform.position = position;
        copy.transform.rotation = rotation;
        copy.transform.localScale = localScale;
        copy.SetActive(true);
        return copy;
    }

    public GameObject GetPoolObject(bool active)
    {
        var copy = PopIdle() ?? MakeCopy(null, null);
        copy.SetActive(active);
        return copy;
    }

    /// <summary>Deactivates <paramref name="obj"/> and makes it idle; an idle copy is not stacked again.</summary>
    public void Despawn(GameObject obj)
    {
        obj.SetActive(false);
        if (_idle.Add(obj))
        {
            _inactive.Push(obj);
        }
    }

    public void ReturnPool()
    {
        var container = _templateContainer.transform;
        for (int i = 0; i < container.childCount; i++)
        {
            var child = container.GetChild(i).gameObject;
            if (child.activeSelf)
            {
                Despawn(child);
            }
        }
    }

    public void DestroyAll()
    {
        Template = null;
        _inactive.Clear();
        _idle.Clear();
        var container = _templateContainer.transform;
        for (int i = 0; i < container.childCount; i++)
        {
            Object.Destroy(container.GetChild(i).gameObject);
        }
        Object.Destroy(_templateContainer);
        // Templates stay loaded: unloading frees every built template, also those other pools and
        // components still hold.
    }

    public bool CheckPoolExist() => _templateContainer != null;

    public void SetParentToPool(GameObject obj) => obj.transform.SetParent(_templateContainer.transform);

    // The top idle copy that can still be handed out: destroyed copies and copies that became active
    // again after they were given back are dropped.
    private GameObject? PopIdle()
    {
        while (_inactive.Count > 0)
        {
            var copy = _inactive.Pop();
            _idle.Remove(copy);
            if (copy != null && !copy.activeSelf)
            {
                return copy;
            }
        }
        return null;
    }

    private GameObject MakeCopy(Vector3? position, Quaternion? rotation)
    {
        var template = Template!;
        var copy = position is Vector3 p && rotation is Quaternion r
            ? Object.Instantiate(template, p, r)
            : Object.Instantiate(template);
        copy.name = template.name + (_nextId < 10 ? "_0" : "_") + _nextId;
        _nextId++;
        var identify = copy.GetComponent<PoolIdentify>();
        if (identify == null)
        {
            identify = copy.AddComponent<PoolIdentify>();
        }
        identify.pool = this;
        copy.transform.SetParent(_templateContainer.transform, true);
        return copy;
    }
}
