/// <summary>
/// A board screwed over the window: once its screws are out and the board above it (<see cref="woodUp"/>) has
/// dropped, it drops too, through everything, with its gravity scale.
/// </summary>
public class MoCuaSo_Wood : VorScrewedBoard
{
    public MoCuaSo_Wood? woodUp;

    protected override VorScrewedBoard? Above => woodUp;

    protected override float DropScale => 1.1f;

    protected override void OnDrop()
    {
        var manager = MoCuaSo_Manager.instance!;
        SoundManager.Instance.PlayContinue(manager.bar, 1f);
        manager.CheckStep(this);
    }
}
