/// <summary>Marks the screen's frame: a held file that touches it drops from the finger.</summary>
public class XoaThuMuc_Collider : MonoBehaviour
{
    void Start()
    {
    }

    void Update()
    {
    }
}
