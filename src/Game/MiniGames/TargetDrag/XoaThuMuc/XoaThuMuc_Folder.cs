/// <summary>A folder on the desktop: a tap selects it, once.</summary>
public class XoaThuMuc_Folder : MonoBehaviour
{
    public GameObject? pickedPanel;
    public bool picked;

    void OnMouseDown()
    {
        if (picked) return;
        var manager = XoaThuMuc_Manager.instance!;
        manager.PlaySound(manager.click);
        manager.CheckPickedFiles();
        pickedPanel!.SetActive(true);
        picked = true;
    }
}
