/// <summary>The polishing machine's clips; reached through <see cref="instance"/>, set when it is created.</summary>
public class DanhBongNgoc_manager : MonoBehaviour
{
    public static DanhBongNgoc_manager? instance;

    public AudioClip? start;
    public AudioClip? mai;
    public AudioClip? bat;

    void Awake() => instance = this;
}
