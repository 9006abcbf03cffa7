using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// The cloth: dragged at its grab offset, rubbing (a looped sound) while held; its release stops the sounds and
/// tests the win, and fades the cloth away when it wins. Once the game is won it ignores the pointer.
/// </summary>
public class LauDonMatBan_Khan : ToolDrag
{
    private static bool Won => LauDonMatBan_Manager.Ins == null || LauDonMatBan_Manager.Ins.ISWIN;

    void OnMouseDown()
    {
        if (Won) return;
        LauDonMatBan_Manager.Ins!.PlayClipLau();
        Grab();
    }

    void OnMouseDrag()
    {
        if (Won) return;
        Follow();
    }

    void OnMouseUp()
    {
        if (Won) return;
        SoundManager.Instance.Stop();
        if (!LauDonMatBan_Manager.Ins!.CheckIsWinGame()) return;
        var image = GetComponent<Image>();
        if (image != null) image.DOColor(new Color(1f, 1f, 1f, 0f), 0.3f);
    }

    /// <summary>Authoring tool: a 2D box collider of the object's rect size.</summary>
    public void AddBoxCollider() => SceneKit.FitBoxToSize(GetComponent<BoxCollider2D>() ?? gameObject.AddComponent<BoxCollider2D>());
}
