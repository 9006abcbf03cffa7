/// <summary>The hair-plucking manager: wins through the base when every hair is out and every pimple is treated.</summary>
public class NhoLong : BaseMinigame
{
    public SoiLong[] soiLongs = Array.Empty<SoiLong>();
    public Mun[] muns = Array.Empty<Mun>();

    public override void CheckWin()
    {
        foreach (var hair in soiLongs)
            if (!hair.isDone) return;
        foreach (var pimple in muns)
            if (!pimple.isDone) return;
        OnWin();
    }
}
