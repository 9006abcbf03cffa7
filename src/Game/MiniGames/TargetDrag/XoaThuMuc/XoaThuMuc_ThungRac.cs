/// <summary>The recycle-bin icon: a tap opens the bin and the icon goes.</summary>
public class XoaThuMuc_ThungRac : MonoBehaviour
{
    public BoxCollider2D? bC2D;
    public GameObject? thungRac;

    void Start() => bC2D = GetComponent<BoxCollider2D>();

    void OnMouseDown()
    {
        var manager = XoaThuMuc_Manager.instance!;
        manager.PlaySound(manager.click);
        thungRac!.SetActive(true);
        Destroy(bC2D);
        gameObject.SetActive(false);
    }
}
