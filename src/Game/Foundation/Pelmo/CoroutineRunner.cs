/*
 * Lets static code run coroutines without a component of its own: Run starts each routine on one
 * shared host, found or created on first use.
 */
using System.Collections;

namespace Pelmo;

/// <summary>The kit's host object for its routines.</summary>
public class CoroutineRunner : MonoBehaviour
{
    public static CoroutineRunner? instance;

    public static CoroutineRunner Instance
    {
        get
        {
            // Unity's null test also holds for a destroyed host, so a new one replaces it.
            if (instance == null)
            {
                instance = FindObjectOfType<CoroutineRunner>();
                if (instance == null)
                {
                    var host = new GameObject("===COROUTINE RUNNER===");
                    DontDestroyOnLoad(host);
                    instance = host.AddComponent<CoroutineRunner>();
                }
            }
            return instance;
        }
    }

    public static Coroutine Run(IEnumerator routine) => Instance.StartCoroutine(routine);
}
