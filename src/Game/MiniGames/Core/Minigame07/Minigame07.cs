using Brevanollo.Engine.Tweening;

/// <summary>
/// The silhouette game: the items fly in from outside the screen when the manager wakes; won when every item of
/// every stage is placed.
/// </summary>
public class Minigame07 : BaseMinigame
{
    public List<MG07_Stage> ListStage = new();
    public MG07_DraggeableItem[] dragItems = Array.Empty<MG07_DraggeableItem>();

    void Awake()
    {
        dragItems = FindObjectsOfType<MG07_DraggeableItem>();
        foreach (var item in dragItems)
        {
            Vector3 rest = item.transform.position;
            Vector3 away = rest.normalized * 200f;
            item.transform.position = new Vector3(away.x, away.y, 0f);
            item.transform.DOMove(new Vector3(rest.x, rest.y, 0f), 1.5f);
        }
    }

    void Start()
    {
        LoadItem();
    }

    /// <summary>When no stage is listed, every child's stage in child order.</summary>
    public void LoadItem()
    {
        if (ListStage.Count == 0) ListStage.AddRange(Pieces.InChildren<MG07_Stage>(transform));
    }

    public bool IsWin() => Pieces.AllDone(ListStage, stage => stage.isComplete());

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);
}
