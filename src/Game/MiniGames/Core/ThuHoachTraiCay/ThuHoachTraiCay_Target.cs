/// <summary>A fruit: once torn off it is dragged while held and falls under gravity after each release.</summary>
public class ThuHoachTraiCay_Target : ThuHoachTraiCay_Piece
{
    protected override void OnReleased()
    {
        if (canPick) rb!.bodyType = RigidbodyType2D.Dynamic;
    }
}
