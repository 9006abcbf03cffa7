using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece in the shelf: a sideways swipe over it scrolls the shelf; pulled up (within 0.7 units sideways once
/// 0.15 s of drag time gathered) it leaves the shelf into free physics and follows the finger. It never snaps; the
/// manager's check at each release decides.
/// </summary>
public class MG12_DragableObject : OutlinePiece
{
    /// <summary>Drag time after which a pull can free the piece.</summary>
    public const float BreakTime = 0.15f;

    /// <summary>How far sideways of the press a pull may be.</summary>
    public const float BreakRange = 0.7f;

    public Transform? canvas;
    public MG12_Dropzone? dropzone;
    public Transform? scrollview;
    public float scrollHeight;
    public Minigame12? mg12;
    public bool isBreakUI;
    public Vector2 mouseDownPos;
    public float dragTime;

    /// <summary>Within <see cref="OutlinePiece.rangeCheck"/> of its own outline (x and y).</summary>
    public bool IsDone
    {
        get
        {
            Vector3 d = transform.position - dropzone!.transform.position;
            return d.x * d.x + d.y * d.y < rangeCheck * rangeCheck;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        mg12 = FindObjectOfType<Minigame12>();
    }

    void OnMouseDown()
    {
        KeepGrabOffset();
        Vector3 p = Mouse.WorldPosition;
        mouseDownPos = new Vector2(p.x, p.y);
    }

    void OnMouseDrag()
    {
        if (isDone) return;
        dragTime += Time.deltaTime;
        if (dragTime > BreakTime && !isBreakUI && Mathf.Abs(Mouse.WorldPosition.x - mouseDownPos.x) < BreakRange)
        {
            isBreakUI = true;
            if (rb != null) rb.bodyType = RigidbodyType2D.Dynamic;
            transform.SetParent(canvas, true);
            dragTime = 0f;
        }
        if (isBreakUI) FollowPointer();
    }

    void OnMouseUp() => mg12?.CheckWin();

    /// <summary>Placed: glides onto its outline in 0.5 s with the correct sound.</summary>
    public void Done()
    {
        Debug.Log("Done");
        isDone = true;
        transform.DOMove(dropzone!.transform.position, 0.5f);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
    }

    public void OnClick()
    {
    }
}
