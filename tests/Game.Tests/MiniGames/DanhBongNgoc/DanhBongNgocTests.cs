using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanhBongNgoc;

[Collection("Engine")]
public sealed class DanhBongNgocTests : IDisposable
{
    private readonly LevelFixture m_f = new(DanhBongNgocScene.Name);

    public void Dispose() => m_f.Dispose();

    private static DanhBongNgoc_Jade Jade => Object.FindObjectOfType<DanhBongNgoc_Jade>();

    private static DanhBongNgoc_Handler Machine => Object.FindObjectOfType<DanhBongNgoc_Handler>();

    /// <summary>The crust's pixel under the disc's centre (the stamp's centre before its corner is taken).</summary>
    private static Vector2Int PixelUnderDisc()
    {
        var jade = Jade;
        Vector3 head = Machine.turn!.transform.position;
        Vector3 local = jade.transform.InverseTransformPoint(head);
        float x = (local.x + jade.colliderSize.x / 2f) / jade.colliderSize.x * jade.texture2D!.width;
        float y = (local.y + jade.colliderSize.y / 2f) / jade.colliderSize.y * jade.texture2D.height;
        return new Vector2Int(Mathf.RoundToInt(x), Mathf.RoundToInt(y));
    }

    private static byte AlphaAt(Vector2Int p) => Jade.texture2D!.GetPixelData()[p.y * Jade.texture2D.width + p.x].a;

    private void PolishAt(Vector3 at, double seconds)
    {
        DanhBongNgocSolution.TakeMachine(m_f.Driver);
        DanhBongNgocSolution.HoldDiscAt(m_f.Driver, at, seconds);
    }

    [Fact]
    public void AFullPixelNeedsAboutTwentyPassesAndThenCountsOnceHoweverLongTheDiscStays()
    {
        var jade = Jade;
        Assert.Equal(jade.totalPixels - jade.pixelInvisable, jade.pixelVisibleLeft);
        // On its way the disc crossed the crust's soft edge; counted from its arrival on the centre.
        PolishAt(DanhBongNgocScene.JadeAt, 0);
        int before = jade.pixelVisibleLeft;
        var centre = PixelUnderDisc();
        m_f.Driver.Wait(1.0);
        // About ten passes in a second: the centre is half faded, nothing under the disc is gone yet.
        Assert.InRange(AlphaAt(centre), 90, 170);
        Assert.Equal(before, jade.pixelVisibleLeft);
        m_f.Driver.Wait(1.5);
        Assert.Equal(0, AlphaAt(centre));
        // The disc's mask is a circle of 120 pixels across, all inside the crust here: each went once.
        int covered = BrushMask.FromTexture(Machine.turn!.mask!).count;
        Assert.Equal(before - covered, jade.pixelVisibleLeft);
        // Twice as long again on the same place: the cleared pixels stay cleared and are not counted again.
        m_f.Driver.Wait(4);
        Assert.Equal(before - covered, jade.pixelVisibleLeft);
        Assert.Equal(0, AlphaAt(centre));
        m_f.Driver.Release();
    }

    [Fact]
    public void TheMasksClearCornersLeaveTheCrustAndTheBorderClipsTheStamp()
    {
        var jade = Jade;
        // On the crust's left end, the disc half off it.
        PolishAt(DanhBongNgocScene.JadeAt - new Vector3(DanhBongNgocScene.JadeSize.x / 2f, 0f, 0f), 2.5);
        var centre = PixelUnderDisc();
        int r = DanhBongNgocScene.MaskDiameter / 2;
        // A corner of the mask's square (outside its circle), inside the crust: untouched.
        var corner = new Vector2Int(centre.x + r - 3, centre.y + r - 3);
        Assert.True(AlphaAt(corner) > 200, $"alpha {AlphaAt(corner)}");
        Assert.Equal(0, AlphaAt(new Vector2Int(Math.Max(centre.x, 0) + 10, centre.y)));
        Assert.True(jade.pixelVisibleLeft < jade.totalPixels - jade.pixelInvisable);
        m_f.Driver.Release();
    }

    [Fact]
    public void LettingGoStopsTheMachineAndEverySound()
    {
        var turn = Machine.turn!;
        PolishAt(DanhBongNgocScene.JadeAt, 0.5);
        Assert.True(turn.canTurn);
        Assert.True(turn.GetComponent<CircleCollider2D>().isTrigger);
        Assert.True(SoundManager.Instance.ListSoundProcessor[2].isPlaying);
        float angle = turn.transform.localEulerAngles.z;
        m_f.Host.RunFrames(5);
        Assert.NotEqual(angle, turn.transform.localEulerAngles.z);
        m_f.Driver.Release();
        Assert.False(turn.canTurn);
        Assert.False(turn.GetComponent<CircleCollider2D>().isTrigger);
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying);
        angle = turn.transform.localEulerAngles.z;
        m_f.Host.RunSeconds(0.5);
        Assert.Equal(angle, turn.transform.localEulerAngles.z);
        float lying = Machine.transform.eulerAngles.z;
        Assert.InRange(lying, 80.9f, 100.1f);
        // Off the stone, a solid disc polishes nothing.
        int left = Jade.pixelVisibleLeft;
        m_f.Host.RunSeconds(1);
        Assert.Equal(left, Jade.pixelVisibleLeft);
    }

    /// <summary>
    /// The crust is hidden by switching its renderers and colliders off, not its object: the win that
    /// <c>OnWin02</c> started and the star routine, both running on it, go on to their end.
    /// </summary>
    [Fact]
    public void AtTheWinTheCrustVanishesAndTheWinAndEveryStarStillCome()
    {
        var jade = Jade;
        new DanhBongNgocSolution().Solve(m_f.Driver);
        Assert.True(jade.win);
        Assert.True(jade.pixelVisibleLeft < jade.minPixelToWin);
        Assert.True(jade.gameObject.activeInHierarchy);
        Assert.False(jade.spr!.enabled);
        Assert.False(jade.bc2D!.enabled);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), jade.spr.color);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        Assert.True(m_f.Driver.WaitUntil(() => jade.stars01.All(s => s.gameObject.activeSelf), 3));
        // The stars twinkle: each pulses between its size and 0.3 smaller.
        m_f.Host.RunSeconds(0.5);
        Assert.All(jade.stars01, s => Assert.InRange(s.localScale.x, 0.69f, 0.999f));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
