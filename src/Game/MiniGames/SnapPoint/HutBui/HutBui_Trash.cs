using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of litter: each pass of the suction trigger wears it down; at the last pass it vanishes and a bit of
/// debris travels up the hose, point by point, into the cleaner.
/// </summary>
public class HutBui_Trash : MonoBehaviour
{
    public int currentTargetIndex;
    public HutBui_TriggerVacuum? triggerVacuum;
    public float timeDelay = 0.02f;
    public bool IsVacuum { get; private set; }
    public Collider2D? _collider;
    public SpriteRenderer? _spriteRenderer;
    public GameObject[] votronPrefab = Array.Empty<GameObject>();
    public GameObject? currentVoTron;
    public int countToVacuum;
    public bool done;

    private void Awake()
    {
        _collider = GetComponent<Collider2D>();
        _spriteRenderer = GetComponent<SpriteRenderer>();
        countToVacuum = Random.Range(1, 5);
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        var trigger = other.GetComponent<HutBui_TriggerVacuum>();
        if (trigger == null || done) return;
        countToVacuum -= 1;
        if (countToVacuum >= 1)
        {
            transform.DOShakePosition(0.2f, 0.1f, 4, 90f, false, true, ShakeRandomnessMode.Full);
            return;
        }
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.PlayContinue(HutBui_Manager.Ins.drag, 1f);
        done = true;
        triggerVacuum = trigger;
        SetupVacuum();
        if (HutBui_Manager.Ins.IsWinGame()) Debug.Log("win");
    }

    public void SetupVacuum()
    {
        IsVacuum = true;
        _collider!.enabled = false;
        _spriteRenderer!.enabled = false;
        currentVoTron = Instantiate(votronPrefab[Random.Range(0, votronPrefab.Length)], transform.position, Quaternion.identity);
    }

    private void Update()
    {
        if (!IsVacuum || currentVoTron == null) return;
        if (timeDelay > 0f) timeDelay -= Time.deltaTime;
        else
        {
            timeDelay = 0.02f;
            currentTargetIndex++;
        }
        // Before the nozzle was ever dragged there are no hose points: the debris hides at once.
        var points = triggerVacuum!.Positions;
        if (points == null || currentTargetIndex >= points.Length) currentVoTron.SetActive(false);
        else currentVoTron.transform.position = points[currentTargetIndex];
    }
}
