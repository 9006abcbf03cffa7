using System.Collections;

/// <summary>One shared host, kept across scene loads, on which static code runs its routines.</summary>
public class CoroutineHandler : MonoBehaviour
{
    private static CoroutineHandler? m_Instance;

    public static CoroutineHandler instance
    {
        get
        {
            if (m_Instance == null)
            {
                var host = new GameObject("CoroutineHandler");
                DontDestroyOnLoad(host);
                m_Instance = host.AddComponent<CoroutineHandler>();
            }
            return m_Instance;
        }
    }

    public static Coroutine StartStaticCoroutine(IEnumerator coroutine) => instance.StartCoroutine(coroutine);

    public static void StopStaticCoroutine(Coroutine coroutine) => instance.StopCoroutine(coroutine);

    private void OnDisable()
    {
        if (m_Instance != null)
        {
            StopAllCoroutines();
            Destroy(m_Instance.gameObject);
            // The host object goes at the end of the frame; the next call makes a new one at once.
            m_Instance = null;
        }
    }
}
