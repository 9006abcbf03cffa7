/// <summary>The coin-polishing manager: at a release of the rag, wins when every coin's grime is gone.</summary>
public class LauDongXu_Manager : BaseMinigame
{
    public static LauDongXu_Manager? Ins;

    public LauDongXu_Xu[] xuArray = Array.Empty<LauDongXu_Xu>();
    public AudioClip? clipLau;

    void Awake()
    {
        Ins = this;
    }

    public void PlayClipLau() => SoundManager.Instance.PlayContinue(clipLau, 1f);

    /// <summary>False at the first grime left; with every one gone, wins and switches their colliders off.</summary>
    public bool CheckIsWinGame()
    {
        foreach (var xu in xuArray)
            if (!xu.IsRemove) return false;
        OnWin02();
        DisableAllCollider();
        return true;
    }

    public void DisableAllCollider()
    {
        foreach (var xu in xuArray)
        {
            var collider = xu.GetComponent<Collider2D>();
            if (collider != null) collider.enabled = false;
        }
    }
}
