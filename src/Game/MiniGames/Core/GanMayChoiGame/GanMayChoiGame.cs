using Brevanollo.Engine.UI;

/// <summary>
/// The console assembly: when every part is in place the power button wakes up; pressing it shows the win
/// effects, plays its sound and wins 3 s later.
/// </summary>
public class GanMayChoiGame : BaseMinigame
{
    public ObjectDragable[] drags = Array.Empty<ObjectDragable>();
    public GameObject[] winEffectObjects = Array.Empty<GameObject>();
    public Button? turnOnButton;
    public AudioClip? onButton;

    void Awake()
    {
        if (turnOnButton == null) return;
        turnOnButton.interactable = false;
        turnOnButton.onClick.AddListener(() =>
        {
            foreach (var effect in winEffectObjects)
                if (effect != null) effect.SetActive(true);
            Invoke(nameof(OnWin), 3f);
            SoundManager.Instance.PlayContinue(onButton, 1f);
        });
    }

    public override bool IsHaveHint() => true;

    public override void OnWin() => base.OnWin();

    public override void CheckWin()
    {
        if (!Pieces.AllDone(drags, drag => drag.IsDone)) return;
        if (turnOnButton != null) turnOnButton.interactable = true;
    }
}
