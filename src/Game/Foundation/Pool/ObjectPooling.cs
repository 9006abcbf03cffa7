/// <summary>
/// A name-keyed pool that makes its copies from its item list when it is created. A copy counts as idle
/// while it is inactive in the hierarchy: a caller activates the copy it receives and deactivates it to give
/// it back.
/// </summary>
public class ObjectPooling : MonoSingleton<ObjectPooling>
{
    [Serializable]
    public class ObjectPoolItems
    {
        public string name = "";
        public int poolAmount;
        public GameObject? poolObject;
        public bool shouldExpand;
    }

    public ObjectPoolItems[] itemsToPool = Array.Empty<ObjectPoolItems>();

    public List<GameObject> pooledObjects = new();

    protected override void Awake()
    {
        base.Awake();
        pooledObjects = new List<GameObject>();
        foreach (var item in itemsToPool)
        {
            for (int i = 0; i < item.poolAmount; i++)
            {
                pooledObjects.Add(MakeCopy(item, transform));
            }
        }
    }

    public GameObject? GetPooledObject(string name) => GetOrMake(name, transform);

    public GameObject? GetPooledObject(string name, GameObject Parent) => GetOrMake(name, Parent.transform);

    public GameObject? GetPooledObject(string name, GameObject _Parent, Vector3 _Position, Vector3 _Scale)
    {
        var idle = FindIdle(name);
        if (idle != null)
        {
            return idle;
        }
        var item = FindItem(name);
        if (item == null)
        {
            return null;
        }
        var copy = MakeCopy(item, _Parent.transform);
        copy.transform.position = _Position;
        copy.transform.localScale = _Scale;
        copy.SetActive(false);
        pooledObjects.Add(copy);
        return copy;
    }

    /// <summary>A new inactive copy of the item named <paramref name="name"/>, not kept in the pool.</summary>
    public GameObject? InstantiateByName(string name)
    {
        var item = FindItem(name);
        return item == null ? null : MakeCopy(item, transform);
    }

    private GameObject? GetOrMake(string name, Transform parent)
    {
        var idle = FindIdle(name);
        if (idle != null)
        {
            return idle;
        }
        var item = FindItem(name);
        if (item == null)
        {
            return null;
        }
        var copy = MakeCopy(item, parent);
        pooledObjects.Add(copy);
        return copy;
    }

    private GameObject? FindIdle(string name)
    {
        foreach (var copy in pooledObjects)
        {
            if (copy != null && !copy.activeInHierarchy && copy.name == name)
            {
                return copy;
            }
        }
        return null;
    }

    private ObjectPoolItems? FindItem(string name)
    {
        foreach (var item in itemsToPool)
        {
            if (item.poolObject != null && item.poolObject.name == name)
            {
                return item;
            }
        }
        return null;
    }

    private static GameObject MakeCopy(ObjectPoolItems item, Transform parent)
    {
        var copy = Instantiate(item.poolObject!);
        copy.name = item.name;
        copy.transform.SetParent(parent);
        copy.SetActive(false);
        return copy;
    }
}
