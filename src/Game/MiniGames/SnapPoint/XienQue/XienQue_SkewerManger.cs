/*
 * Keeps the count of finished skewers and the one in play, which finds this object through Ins.
 * After a thrust that holds three pieces, the skewer raises Count, calls MoveListSkewer, then
 * either reports the win or calls SpawnSkewer. That order matters, since spawning replaces
 * CurrentSkewer.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The skewers: a new one in play after every finished one; four finished skewers win.</summary>
public class XienQue_SkewerManger : BaseMinigame
{
    public const int SkewersToWin = 4;

    public static XienQue_SkewerManger Ins = null!;

    public Transform? posInitSpawnSkewer;
    public Transform[] posArray = Array.Empty<Transform>();
    public XienQue_Skewer? skewerPrefab;
    public int Count;
    public XienQue_Skewer? CurrentSkewer;
    public AudioClip? clipXien;
    public AudioClip? xienTrung1;
    public AudioClip? xienTrung2;

    private void Awake() => Ins = this;

    private void Start() => SpawnSkewer();

    public void SpawnSkewer()
        => CurrentSkewer = Instantiate(skewerPrefab!, posInitSpawnSkewer!.position, Quaternion.identity);

    public void MoveListSkewer()
    {
        // Count is already raised, so the first finished skewer takes posArray[0] and the fourth
        // posArray[3].
        CurrentSkewer!.transform.DOMove(posArray[Count - 1].position, 1f);
        CurrentSkewer.enabled = false;
    }

    public void PlayClipXien() => SoundManager.Instance.Play(clipXien, 1f);

    public void PlayXienTrung()
    {
        int pick = Random.Range(0, 2);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.Play(pick == 1 ? xienTrung2 : xienTrung1, 1f);
    }

    public bool IsWinGame()
    {
        if (Count != SkewersToWin) return false;
        OnWin02();
        return true;
    }
}
