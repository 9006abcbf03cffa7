/// <summary>The bean picture's frame: won when every piece sits on a place; then every collider is off.</summary>
public class VeKhungHatDau_Manager : SnapDragManager<VeKhungHatDau_DragObject, VeKhungHatDau_PointSnap, VeKhungHatDau_Manager>
{
    /// <summary>Set at the win; read by nothing.</summary>
    public bool ISWINFace1;

    protected override SnapSound SoundOperation => SnapSound.Play;

    public override bool IsWinGame()
    {
        foreach (var drag in dragObjectArray)
            if (drag == null || drag.currentPointSnap == null) return false;
        ISWINFace1 = true;
        OnWin02();
        DisableAllCollider();
        return true;
    }
}
