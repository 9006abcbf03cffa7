using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the robot: tapped off in phase one; in phase two it is dragged, and as soon as a drag step finds
/// it within <see cref="LockDistance"/> of its mounting point it locks on and stays there.
/// </summary>
public class LapRobot_Piece : LapRobot_Part
{
    /// <summary>A drag step that starts strictly closer than this (x and y) to the point locks the piece.</summary>
    public const float LockDistance = 0.1f;

    public Vector3 randomPosition;
    public Transform? place;
    public bool isOnRightPlace;
    public float distance;

    protected override Vector3 Phase2Position => randomPosition;

    void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        pC2D = GetComponent<PolygonCollider2D>();
        defaultScale = transform.localScale;
        randomRotation = new Vector3(0f, 0f, Random.Range(-20f, 20f));
        randomPosition = new Vector3(Random.Range(-3f, 3f), Random.Range(-10f, 10f), 0f);
    }

    private bool Ignored => isOnRightPlace || Manager.win;

    void OnMouseDown()
    {
        if (!Manager.phase2)
        {
            Tap();
            return;
        }
        if (Ignored) return;
        Grab();
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
    }

    void OnMouseDrag()
    {
        if (!Manager.phase2 || Ignored) return;
        distance = Vector2.Distance(transform.position, place!.position);
        if (distance < LockDistance) Lock();
        VorHandDrag.Follow(transform, offset);
    }

    private void Lock()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.PlayContinue(Manager.merge, 1f);
        transform.DOMove(place!.position, 0.3f);
        Vector3 e = place.eulerAngles;
        transform.DORotate(new Vector3(e.x, e.y, e.z), 0.3f);
        transform.DOScale(defaultScale, 0.3f);
        isOnRightPlace = true;
        transform.SetParent(place);
        Manager.CheckWinLapRobot();
    }

    void Update()
    {
        if (!isOnRightPlace) return;
        transform.position = place!.position;
        transform.rotation = place.rotation;
    }

    void OnMouseUp()
    {
        if (!Manager.phase2 || Ignored) return;
        SoundManager.Instance.PlayContinue(Manager.touch, 1f);
        DOTween.Kill(transform);
        transform.DORotate(randomRotation, 0.3f);
        transform.DOScale(defaultScale, 0.3f);
    }

    /// <summary>Called by an animation; does nothing.</summary>
    public void DeleteCollider()
    {
    }
}
