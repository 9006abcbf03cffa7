/// <summary>A price sticker: the peel piece with the manager's clips.</summary>
public class LotTem_Lot : PeelPiece
{
    protected override AudioClip? RippingClip => LotTem_Manager.Ins?.ripping;

    protected override AudioClip? OutClip => LotTem_Manager.Ins?.outSound;
}
