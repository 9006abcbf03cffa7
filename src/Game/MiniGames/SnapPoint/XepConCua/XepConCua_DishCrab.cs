/// <summary>The dish: won when every piece of the crab sits on a spot; the pieces stay pickable afterwards.</summary>
public class XepConCua_DishCrab : SnapDragManager<XepConCua_PartCrab, XepConCua_PointSnap, XepConCua_DishCrab>
{
    protected override SnapSound SoundOperation => SnapSound.Play;
}
