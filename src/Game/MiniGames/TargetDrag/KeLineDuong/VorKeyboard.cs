using Brevanollo.Engine.Tweening;

/// <summary>The on-screen direction pad: the letter of the key held and whether one is held.</summary>
public class VorKeyboard : MonoBehaviour
{
    private static VorKeyboard? s_instance;

    public static VorKeyboard Instance => s_instance!;

    public char signal = 'x';
    public bool action;
    public int type;

    void Awake()
    {
        if (s_instance != null && s_instance != this)
        {
            Destroy(gameObject);
            return;
        }
        s_instance = this;
    }

    /// <summary>Moves a transform along its own x axis while a key is held, turned to the key's direction.</summary>
    public void Movement(Transform target, float speed)
    {
        if (!action || type != 0) return;
        target.Translate(Vector3.right * speed * Time.deltaTime);
        float z = signal switch { 'w' => 90f, 's' => -90f, 'a' => 180f, _ => 0f };
        target.DORotate(new Vector3(0f, 0f, z), 0.1f);
    }
}
