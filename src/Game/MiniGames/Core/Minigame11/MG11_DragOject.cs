using Brevanollo.Engine.Tweening;

/// <summary>
/// An object that goes on the spot of its kind: carried with its centre under the finger, let go near a spot of its
/// kind that it has touched, it takes the spot's turn and glides onto it.
/// </summary>
public class MG11_DragOject : MonoBehaviour
{
    public int type;
    public float distCheck;
    public Transform? maskParent;
    public Collider2D? col;
    public Rigidbody2D? rb;
    public SpriteRenderer? spriteRenderer;
    public Minigame11? mg11;
    public MG11_Dropzone? dropZoneCollided;
    public bool IsDone;

    void Awake()
    {
        col = GetComponent<BoxCollider2D>();
        rb = GetComponent<Rigidbody2D>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer != null) spriteRenderer.maskInteraction = SpriteMaskInteraction.None;
        mg11 = FindObjectOfType<Minigame11>();
    }

    public void OnMouseDown() => FollowPointer();

    public void OnMouseDrag() => FollowPointer();

    public void OnMouseUp()
    {
        var spot = dropZoneCollided;
        if (spot == null || (transform.position - spot.transform.position).sqrMagnitude >= distCheck * distCheck) return;
        IsDone = true;
        spot.Done();
        Done();
    }

    private void FollowPointer() => transform.position = Mouse.WorldPosition2D;

    void OnTriggerEnter2D(Collider2D other)
    {
        var spot = other.GetComponent<MG11_Dropzone>();
        if (spot != null && spot.type == type) dropZoneCollided = spot;
    }

    /// <summary>Placed: the correct sound, no more touches or physics, the spot's turn, a 1 s glide onto the spot.</summary>
    public void Done()
    {
        var spot = dropZoneCollided!;
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
        if (col != null) col.enabled = false;
        if (rb != null) rb.Sleep();
        transform.up = spot.transform.up;
        transform.DOMove(spot.transform.position, 1f).OnComplete(CheckWin);
        transform.SetAsFirstSibling();
        IsDone = true;
        if (maskParent != null)
        {
            if (spriteRenderer != null) spriteRenderer.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            transform.SetParent(maskParent, true);
        }
    }

    public void CheckWin() => mg11?.CheckWin();

    public bool CanDrag() => !IsDone;

    public void ResetCollider() => Minigame11.FitBoxToSprite(this);
}
