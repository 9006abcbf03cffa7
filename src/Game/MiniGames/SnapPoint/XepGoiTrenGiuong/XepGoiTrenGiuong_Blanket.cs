/// <summary>The rumpled blanket: once every pillow is in place, a tap swaps it for the made-up blanket and wins.</summary>
public class XepGoiTrenGiuong_Blanket : MonoBehaviour
{
    /// <summary>The made-up blanket, hidden until the win.</summary>
    public GameObject? BlankOk;

    private void OnMouseDown()
    {
        var manager = XepGoiTrenGiuong_Manager.Ins;
        if (manager == null || !manager.ISWINFace1) return;
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        if (BlankOk != null) BlankOk.SetActive(true);
        gameObject.SetActive(false);
        manager.PlayPick();
        manager.OnWin02();
        manager.DisableAllCollider();
    }
}
