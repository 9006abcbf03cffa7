/// <summary>Destroys its object <see cref="delayTime"/> seconds of game time after it was created.</summary>
public class AutoDestroyNew : MonoBehaviour
{
    public float delayTime;

    void Awake()
    {
        Invoke(nameof(Destroy), delayTime);
    }

    public void Destroy()
    {
        Destroy(gameObject);
    }
}
