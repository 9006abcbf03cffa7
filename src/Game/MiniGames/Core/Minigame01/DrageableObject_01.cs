using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the placing game: dragged inside the manager's box at its grab offset, it glides and turns
/// into its recorded home when released close enough.
/// </summary>
public class DrageableObject_01 : MonoBehaviour
{
    public Vector2 dif;
    public Vector3 InitPos;
    public Quaternion InitRotation = Quaternion.identity;
    public Animator? animTouch;
    public Transform? border;
    public AudioClip? pick;
    public AudioClip? down;
    public AudioClip? correct;
    public SpriteRenderer? sprRenderer;
    public int distanceCheck = 7;
    public bool canDrag = true;
    public bool isDone;
    public Minigame01Controller? Minigame01Controller;

    void Start()
    {
        if (Minigame01Controller == null) Minigame01Controller = FindObjectOfType<Minigame01Controller>();
    }

    void OnMouseDown()
    {
        if (!canDrag) return;
        Vector3 pointer = Mouse.WorldPosition;
        dif = new Vector2(pointer.x - transform.position.x, pointer.y - transform.position.y);
        if (animTouch != null) animTouch.SetTrigger("Drag");
        isDone = false;
        int r = Random.Range(10, -10);
        transform.DORotate(new Vector3(0f, 0f, r), 0.3f);
        SoundManager.Instance.PlayContinue(pick, 1f);
    }

    void OnMouseDrag()
    {
        if (!canDrag) return;
        Vector3 newPos = Vector3.zero;
        ClampVec(ref newPos);
        transform.position = new Vector3(newPos.x, newPos.y, 0f);
    }

    void OnMouseUp()
    {
        if (!canDrag) return;
        OnCheckRightPosition();
        if (animTouch != null) animTouch.SetTrigger("UnDrag");
        SoundManager.Instance.PlayContinue(down, 1f);
    }

    /// <summary>The pointer's world point less the grab offset, each axis held inside the manager's box.</summary>
    public void ClampVec(ref Vector3 newPos)
    {
        Vector3 pointer = Mouse.WorldPosition;
        newPos = new Vector3(pointer.x - dif.x, pointer.y - dif.y, pointer.z);
        var box = Minigame01Controller!;
        newPos.x = Mathf.Clamp(newPos.x, box.ClampVecBottom.x, box.ClampVecTop.x);
        newPos.y = Mathf.Clamp(newPos.y, box.ClampVecBottom.y, box.ClampVecTop.y);
    }

    public void OnCheckRightPosition()
    {
        if (GetDistanceBetweenInitAndNowPos() < distanceCheck * distanceCheck)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            DoAnimSnap();
        }
    }

    /// <summary>Squared distance between the piece and its home.</summary>
    public float GetDistanceBetweenInitAndNowPos() => (transform.position - InitPos).sqrMagnitude;

    public void DoAnimSnap()
    {
        DOTween.Kill(transform);
        isDone = true;
        transform.DOMove(InitPos, 0.3f).OnComplete(() =>
        {
            SoundManager.Instance.PlayContinue(correct, 1f);
            Minigame01Controller!.CheckWin();
        });
        transform.DORotateQuaternion(InitRotation, 0.1f);
        if (border != null) border.gameObject.SetActive(false);
        Minigame01Controller!.CheckWin();
    }

    /// <summary>Editor command: records the current pose as the home.</summary>
    public void SaveStartStat()
    {
        InitPos = transform.position;
        InitRotation = transform.rotation;
    }

    /// <summary>Editor command: puts the piece back home.</summary>
    public void DoReset()
    {
        transform.position = InitPos;
        transform.rotation = InitRotation;
    }

    public void OnReset() => isDone = false;
}
