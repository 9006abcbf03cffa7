using System.Collections;

/// <summary>
/// The valves and the main water head (this object, with its trail): each opened valve lets the water run its
/// stretch of the path; water reaching the cup wins.
/// </summary>
public class VanOngNuoc_Manager : BaseMinigame, IPathWalker
{
    public static VanOngNuoc_Manager Ins = null!;

    public Transform[] positions = Array.Empty<Transform>();
    public VanOngNuoc_Lock[] vanOngNuoc_Locks = Array.Empty<VanOngNuoc_Lock>();
    public int currentTargetIndex;
    public float speed = 5f;
    public int initIndex;
    public bool isAnimWater;
    public VanOngNuoc_InvalidWater? invalidWater;
    public GameObject? hintGO;
    public TrailRenderer? trailRenderer;
    public Vector3 initPos;
    public AudioClip? water;
    public AudioClip? valve;
    public AudioClip? fill;

    Transform[] IPathWalker.Path => positions;
    int IPathWalker.TargetIndex { get => currentTargetIndex; set => currentTargetIndex = value; }
    float IPathWalker.Speed => speed;

    private void Awake()
    {
        Ins = this;
        trailRenderer = GetComponent<TrailRenderer>();
        initPos = transform.position;
    }

    public void StartMoveWaterMain(int countWay)
    {
        initIndex = currentTargetIndex;
        StartCoroutine(MoveWaterMain(countWay));
    }

    private IEnumerator MoveWaterMain(int countWay)
    {
        isAnimWater = true;
        yield return PathWalk.Walk(this, () => currentTargetIndex <= initIndex + countWay && currentTargetIndex < positions.Length, water);
        SoundManager.Instance.VorStop();
        isAnimWater = false;
    }

    public void SetAllUnlockTrue()
    {
        foreach (var l in vanOngNuoc_Locks) l.isUnlock = true;
    }

    /// <summary>Every valve closed with a new tap count, the water back at the start.</summary>
    public void ResetGame()
    {
        foreach (var l in vanOngNuoc_Locks)
        {
            l.isUnlock = false;
            l.RandomUnlockNumber();
            l.ResetRotate();
        }
        PathWalk.ResetTrail(this, trailRenderer!, initPos);
        currentTargetIndex = 0;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        var cup = other.GetComponent<VanOngNuoc_Coc>();
        if (cup == null) return;
        cup.StartAnimWaterFlow();
        trailRenderer!.time = 5f;
        Debug.Log("Win");
        OnWin02();
    }
}
