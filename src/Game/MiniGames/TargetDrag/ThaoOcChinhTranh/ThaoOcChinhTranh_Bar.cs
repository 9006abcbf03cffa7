/// <summary>A bar screwed over a picture: once its screws are out and the bar above it has dropped, it drops.</summary>
public class ThaoOcChinhTranh_Bar : VorScrewedBoard
{
    public ThaoOcChinhTranh_Tranh? tranh;
    public ThaoOcChinhTranh_Bar? up;

    protected override VorScrewedBoard? Above => up;

    protected override float DropScale => 1.2f;

    protected override void OnDrop()
    {
        SoundManager.Instance.PlayContinue(ThaoOcChinhTranh_Manager.instance!.wood, 1f);
        tranh!.CheckBar(this);
    }
}
