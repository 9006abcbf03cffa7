using Brevanollo.Engine.Tweening;

/// <summary>
/// An item of the silhouette game: dragged at its grab offset, it glides into the touched silhouette of its kind
/// when released close enough, takes the silhouette's orientation and is locked; dropped below the stage's bottom
/// line it glides back to where it was picked up.
/// </summary>
public class MG07_DraggeableItem : MonoBehaviour
{
    public int Type = 1;
    public float ZAxis;
    public bool canDrag = true;
    public MG07_Stage? MG07_Stage;
    public MG07_DropZone? CollidedItem;
    public float DistanceCheck = 5f;
    public Tween? tempTween;
    public float rot;
    public Vector2 initPos;
    public bool IsDone;
    public bool orderDownImage = true;
    public Vector3 offset;

    void Start()
    {
        ZAxis = transform.position.z;
        if (MG07_Stage == null) MG07_Stage = GetComponentInParent<MG07_Stage>();
    }

    public void OnMouseDown()
    {
        if (!canDrag) return;
        tempTween.Kill();
        Vector3 pointer = Mouse.WorldPosition;
        Vector3 p = transform.position;
        offset = new Vector3(pointer.x - p.x, pointer.y - p.y, ZAxis - p.z);
        transform.DORotate(new Vector3(0f, 0f, rot), 0.1f);
        initPos = new Vector2(p.x, p.y);
        transform.DOScale(1.1f, 0.5f);
    }

    public void OnMouseDrag()
    {
        if (!canDrag) return;
        Vector3 pointer = Mouse.WorldPosition;
        transform.position = new Vector3(pointer.x - offset.x, pointer.y - offset.y, ZAxis - offset.z);
    }

    public void OnMouseUp()
    {
        if (!canDrag) return;
        RebuildUI();
        var manager = MG07_Stage!.Minigame07;
        Debug.Log($"{MG07_Stage.name} {(manager != null ? manager.name : "none")}");
        manager!.CheckWin();
        var bottom = MG07_Stage.clampBottom;
        if (bottom != null && transform.position.y < bottom.position.y && !IsDone)
            transform.DOMove(new Vector3(initPos.x, initPos.y, 0f), 2f);
        transform.DOScale(1f, 0.5f);
    }

    void OnTriggerEnter2D(Collider2D other) => DropZoneTracker.EnterTagged(ref CollidedItem, other, Type, static (zone, type) => zone.Type == type);

    void OnTriggerStay2D(Collider2D other) => DropZoneTracker.StayTagged(ref CollidedItem, other, Type, static (zone, type) => zone.Type == type);

    void OnTriggerExit2D(Collider2D other)
    {
        CollidedItem = null;
    }

    /// <summary>The snap: into the touched free silhouette of this kind within <see cref="DistanceCheck"/> (x and y).</summary>
    public void RebuildUI()
    {
        var zone = CollidedItem;
        if (zone == null || zone.Type != Type) return;
        Vector3 d = zone.transform.position - transform.position;
        if (d.x * d.x + d.y * d.y >= DistanceCheck * DistanceCheck) return;
        if (zone.isDone) return;
        Debug.Log("Move");
        tempTween = transform.DOMove(zone.transform.position, 0.3f).OnComplete(() =>
        {
            CollidedItem = null;
            if (orderDownImage) transform.SetSiblingIndex(10);
        });
        IsDone = true;
        canDrag = false;
        zone.isDone = true;
        transform.up = zone.transform.up;
        var zoneBox = zone.GetComponent<BoxCollider2D>();
        if (zoneBox != null) zoneBox.enabled = false;
        DisableCollision();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
    }

    /// <summary>The item takes no more touches: its body goes, its box is switched off and sized to zero.</summary>
    public void DisableCollision()
    {
        var body = GetComponent<Rigidbody2D>();
        if (body != null) Destroy(body);
        var box = GetComponent<BoxCollider2D>();
        if (box != null)
        {
            box.enabled = false;
            box.size = Vector2.zero;
        }
    }

    /// <summary>Moves the item onto <paramref name="dropZone"/> (0.5 s), locked, and tests the win when it arrives.</summary>
    public void MoveToRightPos(Transform dropZone)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        canDrag = false;
        var body = GetComponent<Rigidbody2D>();
        if (body != null) Destroy(body);
        transform.DOMove(dropZone.position, 0.5f).OnComplete(() => MG07_Stage!.Minigame07!.CheckWin());
        transform.up = dropZone.up;
    }

    /// <summary>Draws this item after the placed items of its kind that lie lower.</summary>
    public void SortImage()
    {
        var items = MG07_Stage!.Minigame07!.dragItems;
        for (int i = 0; i < items.Length - 1; i++)
        {
            var other = items[i];
            if (other == this || !other.IsDone || other.Type != Type) continue;
            if (other.transform.position.y < transform.position.y)
                transform.SetSiblingIndex(other.transform.GetSiblingIndex() + 1);
        }
    }

    /// <summary>Editor command: <see cref="rot"/> = the z angle of the silhouette of this kind (the last one found).</summary>
    public void SaveRightRotation()
    {
        foreach (var zone in FindObjectsOfType<MG07_DropZone>())
            if (zone.Type == Type) rot = zone.transform.eulerAngles.z;
    }

    /// <summary>Editor command: the UI size is 100 x the sprite's bounds.</summary>
    public void Resize() => MG07_DropZone.ResizeToSprite(this);

    /// <summary>Editor command: the box collider takes the item's size.</summary>
    public void ResetCollider() => Brevanollo.Levels.SceneKit.FitBoxToSize(this);
}
