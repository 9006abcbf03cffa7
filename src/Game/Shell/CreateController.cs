/*
 * Hands the listed templates to SmartPool during Awake, then looks templates up by their stored
 * name when a pooled object is requested.
 */
using Core.Pool;

/// <summary>The pool preloader instantiated at start-up: preloads every listed template into the smart pool.</summary>
public class CreateController : MonoSingleton<CreateController>
{
    [Serializable]
    public class ObjectPoolItem
    {
        public string _name = "";
        public int poolAmount;
        public GameObject? poolObject;
    }

    public List<ObjectPoolItem> ListItemPool = new();

    protected override void Awake()
    {
        base.Awake();
        Preload();
    }

    public void Preload()
    {
        foreach (var item in ListItemPool)
            if (item.poolAmount > 0 && item.poolObject != null)
                SmartPool.Instance.Preload(item.poolObject, item.poolAmount);
    }

    /// <summary>
    /// The first item with a matching name wins; an unknown name or an item without a template
    /// gives null. The amount is not checked here, so an item with poolAmount 0 is skipped by
    /// Preload but can still be requested.
    /// </summary>
    public GameObject? GetPoolObject(string name, bool active)
    {
        var item = ListItemPool.Find(i => i._name == name);
        if (item == null || item.poolObject == null) return null;
        return SmartPool.Instance.GetPoolObject(item.poolObject, active);
    }

    public void Despawn(GameObject obj) => SmartPool.Instance.Despawn(obj);

    /// <summary>Editor tool: every item takes its template's name.</summary>
    public void UpdateAllPoolItem()
    {
        foreach (var item in ListItemPool)
            if (item.poolObject != null) item._name = item.poolObject.name;
    }
}
