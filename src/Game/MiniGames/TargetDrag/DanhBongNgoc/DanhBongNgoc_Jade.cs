/// <summary>
/// The dull layer over the jade, and the game: the machine's head fades it through its brush mask, one contact in
/// five; with fewer than 100 visible pixels left the layer vanishes, stars twinkle one after another and the game
/// is won. The layer is an editable copy of its sprite (the shared texture brush), which keeps the count of
/// visible pixels as they fade: each pixel counts once, as its alpha never goes below 0.
/// </summary>
public class DanhBongNgoc_Jade : VorErasableLayer
{
    public const float FadeStep = 0.05f;
    public const int ContactsPerPass = 5;

    public ParticleSystem? lightEffect;
    public Transform[] stars01 = Array.Empty<Transform>();
    public int time;

    /// <summary>One contact of the head at (x, y): every fifth fades the layer under the mask by one step.</summary>
    public void ClearAroundPos(float x, float y, Texture2D mask)
    {
        if (win) return;
        time++;
        if (time < ContactsPerPass) return;
        if (!lightEffect!.isPlaying) lightEffect.Play();
        Rub(x, y, mask, BrushOp.FadeAlpha(FadeStep));
        if (Cleared)
        {
            win = true;
            SoundManager.Instance.StopAll();
            OnWin02();
            spr!.color = new Color(0f, 0f, 0f, 0f);
            Hide();
            StartCoroutine(VorWin.Twinkle(stars01, transform));
        }
        time = 0;
    }
}
