/// <summary>A flap of the tangerine's peel: the peel piece with the manager's clips.</summary>
public class LamDepQuaQuyt_Lot : PeelPiece
{
    protected override AudioClip? RippingClip => LamDepQuaQuyt_Manager.Ins?.ripping;

    protected override AudioClip? OutClip => LamDepQuaQuyt_Manager.Ins?.outSound;
}
