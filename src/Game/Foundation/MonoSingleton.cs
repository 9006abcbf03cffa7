/// <summary>
/// Base of a manager component that exists once. <see cref="Instance"/> returns the live instance, else
/// finds one on an active object, else creates a temporary object carrying one. A second instance logs an
/// error and destroys its component at once. <see cref="Init"/> runs once per type in a run.
/// </summary>
public class MonoSingleton<T> : MonoBehaviour where T : MonoSingleton<T>
{
    private static T? m_Instance;
    private static bool _isInitialized;

    public static bool isTemporaryInstance { get; private set; }

    public static T Instance
    {
        get
        {
            if (m_Instance != null)
            {
                return m_Instance;
            }
            m_Instance = FindObjectOfType<T>();
            if (m_Instance == null)
            {
                string typeName = typeof(T).FullName!;
                Debug.LogWarning("No instance of " + typeName + ", a temporary one is created.");
                isTemporaryInstance = true;
                m_Instance = new GameObject("Temp Instance of " + typeName, typeof(T)).GetComponent<T>();
                if (m_Instance == null)
                {
                    Debug.LogError("Problem during the creation of " + typeName);
                }
            }
            if (!_isInitialized)
            {
                _isInitialized = true;
                m_Instance?.Init();
            }
            return m_Instance!;
        }
    }

    /// <summary>One-time initialisation, called by the base only.</summary>
    public virtual void Init()
    {
    }

    protected virtual void Awake()
    {
        if (m_Instance == null)
        {
            m_Instance = (T)this;
        }
        else if (m_Instance != this)
        {
            Debug.LogError("Another instance of " + GetType().FullName + " is already exist! Destroying self...");
            DestroyImmediate(this);
            return;
        }
        if (!_isInitialized)
        {
            _isInitialized = true;
            m_Instance.Init();
        }
    }

    private void OnApplicationQuit()
    {
        m_Instance = null;
    }
}
