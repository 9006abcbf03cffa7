/// <summary>
/// Base of a component of the kit that exists once: <see cref="Instance"/> finds it (inactive objects under
/// the active scene's roots included) but never creates it, and forgets it when it is destroyed.
/// </summary>
public class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (instance != null)
            {
                return instance;
            }
            instance = FindObjectOfType<T>();
            if (instance == null)
            {
                foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
                {
                    instance = root.GetComponentInChildren<T>(true);
                    if (instance != null)
                    {
                        break;
                    }
                }
            }
            return instance;
        }
    }

    public static bool HasInstance => instance != null;

    protected virtual void Awake()
    {
        if (instance == null)
        {
            instance = (T)this;
        }
    }

    public virtual void OnDestroy()
    {
        Destroy();
    }

    /// <summary>Forgets this component when it is the instance.</summary>
    public void Destroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
