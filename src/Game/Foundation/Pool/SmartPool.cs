/*
 * Hands out reusable copies of template objects and takes them back. A request passes through
 * Init, which creates the template's Pool on first use, and then goes to that Pool. On return, the
 * PoolIdentify on the copy leads to the Pool that made it, so the caller need not name the
 * template. The pools sit in one dictionary, and each scene load removes entries whose container
 * is gone.
 */
namespace Core.Pool;

/// <summary>One pool per template object, its containers under this component's object.</summary>
public class SmartPool : MonoSingleton<SmartPool>
{
    /// <summary>
    /// Starting capacity of a pool's idle stack, not a number of copies: a new pool is empty.
    /// </summary>
    private const int DefaultPoolSize = 3;

    /// <summary>
    /// Compared by reference, so lookups do not depend on Unity's equality, which treats destroyed
    /// objects as null.
    /// </summary>
    private Dictionary<GameObject, Pool>? _pools = new(ReferenceEqualityComparer.Instance);

    internal Pool? PoolOf(GameObject template) => _pools != null && _pools.TryGetValue(template, out var pool) ? pool : null;

    /// <summary>Makes <paramref name="quantify"/> idle copies of the template, reusing idle ones.</summary>
    public void Preload(GameObject template, int quantify)
    {
        Init(template, quantify);
        // All copies are taken before any is given back. Returning each at once would hand out the
        // same one again, and only one would exist.
        var copies = new List<GameObject>(quantify);
        for (int i = 0; i < quantify; i++)
        {
            copies.Add(GetPoolObject(template, false)!);
        }
        foreach (var copy in copies)
        {
            Despawn(copy);
        }
    }

    public GameObject? GetPoolObject(GameObject? template, bool active)
    {
        if (template == null)
        {
            return null;
        }
        Init(template, DefaultPoolSize);
        return _pools![template].GetPoolObject(active);
    }

    public GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation, Vector3 localScale)
    {
        if (template == null)
        {
            return null;
        }
        Init(template, DefaultPoolSize);
        return _pools![template].Spawn(position, rotation, localScale);
    }

    public GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation)
        => Spawn(template, position, rotation, Vector3.one);

    /// <summary>Gives a copy back to its pool; an object no pool made is only deactivated.</summary>
    public void Despawn(GameObject obj)
    {
        var identify = obj.GetComponent<PoolIdentify>();
        if (identify != null && identify.pool != null)
        {
            identify.pool.Despawn(obj);
        }
        else
        {
            obj.SetActive(false);
        }
    }

    /// <summary>
    /// Moves a pooled copy under its container without making it idle; only Despawn does that.
    /// </summary>
    public void SetParentToPool(GameObject obj)
    {
        var identify = obj.GetComponent<PoolIdentify>();
        if (identify != null && identify.pool != null)
        {
            identify.pool.SetParentToPool(obj);
        }
        else
        {
            obj.SetActive(false);
        }
    }

    public void ReturnPool(GameObject template)
    {
        PoolOf(template)?.ReturnPool();
    }

    public void ReturnPoolAll()
    {
        // The search finds active objects only, so idle copies are not visited.
        foreach (var identify in FindObjectsOfType<PoolIdentify>())
        {
            Despawn(identify.gameObject);
        }
    }

    public void DestroyPool(GameObject template)
    {
        var pool = PoolOf(template);
        if (pool != null)
        {
            pool.DestroyAll();
            // Without this, a later request would reach a Pool whose Template is null; now it
            // builds a new one.
            _pools!.Remove(template);
        }
    }

    private void Init(GameObject? template, int quantify)
    {
        _pools ??= new Dictionary<GameObject, Pool>(ReferenceEqualityComparer.Instance);
        if (template == null || _pools.ContainsKey(template))
        {
            return;
        }
        // Reached only for a new template; for a known one the quantity has no effect.
        _pools.Add(template, new Pool(template, quantify));
    }

    private void OnEnable()
    {
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    private void OnDisable()
    {
        // The event is static and would keep calling this component if the handler stayed
        // attached.
        SceneManager.sceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (_pools != null)
        {
            // The keys are copied to a list first, so the dictionary is not changed while it is
            // being enumerated.
            var gone = _pools.Where(entry => !entry.Value.CheckPoolExist()).Select(entry => entry.Key).ToList();
            foreach (var template in gone)
            {
                if (!_pools[template].CheckPoolExist())
                {
                    _pools.Remove(template);
                }
            }
        }
        // Templates stay loaded (see Pool.DestroyAll); only the managed heap is collected.
        GC.Collect();
    }
}
