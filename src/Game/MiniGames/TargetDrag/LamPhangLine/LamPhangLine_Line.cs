/// <summary>
/// The line of wet cement, and the game: ten times a second while the trowel is dragged, every pixel of the line
/// under the trowel's blade mask is wiped at once; below 100 visible pixels the line is gone and the game won.
/// </summary>
public class LamPhangLine_Line : VorErasableLayer
{
    public static LamPhangLine_Line? instance;

    public ParticleSystem? effect;
    public Camera? mainCamera;
    public Vector3 pos;

    protected override void Awake()
    {
        instance = this;
        base.Awake();
        Debug.Log(textureSize.ToString());
    }

    /// <summary>The trowel's blade at (x, y): every line pixel under its mask is wiped.</summary>
    public void Clean(float x, float y, Texture2D mask)
    {
        if (win) return;
        if (Rub(x, y, mask, BrushOp.Erase) > 0 && !effect!.isPlaying) effect.Play();
        if (!Cleared) return;
        win = true;
        OnWin02();
        // Hidden rather than deactivated, so the win that OnWin02 started on this object comes.
        Hide();
    }
}
