/// <summary>
/// A tape stuck on a picture, peeled with the page curl once every bar of its picture is gone; flipped off, it
/// falls away and is counted. A tape that has flipped off takes no more peels.
/// </summary>
public class ThaoOcChinhTranh_BangDinh : Curt_CurlEffectController
{
    public ThaoOcChinhTranh_Tranh? tranh;
    public Rigidbody2D? rb2D;

    private static ThaoOcChinhTranh_Manager Manager => ThaoOcChinhTranh_Manager.instance!;

    protected override void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        base.Start();
    }

    void OnEnable() => OnFlip += callbackafterflip;

    void OnDisable() => OnFlip -= callbackafterflip;

    public override void OnMouseDragRightPage()
    {
        if (!tranh!.barDone) return;
        SoundManager.Instance.PlayLoop(Manager.ripping, 1f);
        base.OnMouseDragRightPage();
    }

    public override void OnMouseRelease()
    {
        if (!tranh!.barDone) return;
        SoundManager.Instance.Stop();
        base.OnMouseRelease();
    }

    /// <summary>Run by <see cref="Curt_CurlEffectController.OnFlip"/>: the tape is off.</summary>
    public void callbackafterflip()
    {
        // Once off it answers no more: a second flip would count it again.
        interactable = false;
        tranh!.CheckBangDinh(this);
        rb2D!.isKinematic = false;
    }
}
