/// <summary>The stack of five bowls: won on the release that leaves every bowl's mark in one vertical line.</summary>
public class XoayChongBat_Manager : BaseMinigame
{
    public const int Bowls = 5;
    public const float Tolerance = 0.1f;

    public static XoayChongBat_Manager? Ins;

    public XoayChongBat_Bat[] bats = Array.Empty<XoayChongBat_Bat>();
    public Transform[] nut1s = Array.Empty<Transform>();
    public Transform[] nut2s = Array.Empty<Transform>();
    public AudioClip? drag;

    private void Awake() => Ins = this;

    public void PlaySoundDrag() => SoundManager.Instance.PlayContinue(drag, 1f);

    /// <summary>Either copy of each bowl's mark within <see cref="Tolerance"/> in x of the reference mark, for five bowls.</summary>
    public bool CheckIsWinGame()
    {
        if (nut1s.Length == 0) return false;
        float r = nut1s[0].position.x;
        int count = 0;
        for (int j = 0; j < nut1s.Length; j++)
        {
            bool first = Mathf.Abs(nut1s[j].position.x - r) < Tolerance;
            bool second = j < nut2s.Length && Mathf.Abs(nut2s[j].position.x - r) < Tolerance;
            if (first || second) count++;
        }
        if (count != Bowls) return false;
        DisableAllCollider();
        OnWin02();
        return true;
    }

    public void DisableAllCollider()
    {
        foreach (var bat in bats) bat.DisableCollider();
    }
}
