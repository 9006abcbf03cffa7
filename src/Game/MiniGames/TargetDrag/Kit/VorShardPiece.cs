using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of a broken plate: dragged by hand at its grab offset (held ten units deeper); released within
/// <see cref="SnapDistance"/> of its place it slides in, drops its polygon collider and counts; released
/// elsewhere it tilts to a new angle. Picked up it straightens and grows a little. Games set their drawing
/// orders and the count through the hooks.
/// </summary>
public abstract class VorShardPiece : MonoBehaviour
{
    /// <summary>A piece released strictly closer than this (x and y) to its place goes in.</summary>
    public const float SnapDistance = 0.3f;

    public Vector3 offset;
    public Vector3 defaultScale;
    public Vector3 defaultPosition;
    public Vector3 randomPosition;
    public bool isOnRightPlace;

    /// <summary>The pick-up and drop clip.</summary>
    protected abstract AudioClip? DragClip { get; }

    /// <summary>The sorting order of a placed piece.</summary>
    protected abstract int PlacedOrder { get; }

    /// <summary>The manager's count of one more placed piece.</summary>
    protected abstract void CountPlaced();

    /// <summary>First step of a press on a loose piece.</summary>
    protected virtual void OnPicked() { }

    /// <summary>Records the piece's place: its local scale and world position as laid out.</summary>
    protected void RecordPlace()
    {
        defaultScale = transform.localScale;
        defaultPosition = transform.position;
    }

    protected virtual void OnMouseDown()
    {
        if (isOnRightPlace) return;
        OnPicked();
        SoundManager.Instance.PlayContinue(DragClip, 1f);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOScale(defaultScale * 1.2f, 0.5f);
    }

    protected virtual void OnMouseDrag()
    {
        if (isOnRightPlace) return;
        VorHandDrag.Follow(transform, offset);
    }

    protected virtual void OnMouseUp()
    {
        if (isOnRightPlace) return;
        SoundManager.Instance.PlayContinue(DragClip, 1f);
        if (Vector2.Distance(transform.position, defaultPosition) < SnapDistance)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            isOnRightPlace = true;
            GetComponent<SpriteRenderer>().sortingOrder = PlacedOrder;
            Destroy(GetComponent<PolygonCollider2D>());
            CountPlaced();
            transform.DOMove(defaultPosition, 0.5f);
            transform.DORotate(Vector3.zero, 0.5f);
        }
        else
        {
            transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.5f);
        }
        transform.DOScale(defaultScale, 0.5f);
    }
}
