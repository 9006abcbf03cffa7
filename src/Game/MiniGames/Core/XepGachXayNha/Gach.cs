/// <summary>
/// A brick of the house-building game: while held it is pulled toward the finger at a constant speed as a
/// physics body; a release tests the house and lets the brick go on with the speed it had. A hard knock shakes
/// the camera and thuds.
/// </summary>
public class Gach : ObjectDragable
{
    /// <summary>Relative speed above which a knock shakes the camera.</summary>
    public const float KnockSpeed = 20f;

    public float moveSpeed;
    public CameraShaker? shaker;
    public AudioClip? drag;

    public override void Save() => base.Save();

    protected override void OnMouseDown()
    {
        Vector3 pointer = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - pointer.x, transform.position.y - pointer.y);
        IsDone = false;
    }

    protected override void OnMouseDrag()
    {
        Vector3 pointer = Mouse.WorldPosition;
        var d = new Vector2(pointer.x + offset.x - transform.position.x, pointer.y + offset.y - transform.position.y);
        float length = d.magnitude;
        if (rb != null) rb.velocity = length <= 0.00001f ? Vector2.zero : d / length * moveSpeed;
        SoundManager.Instance.Play(drag, 1f);
    }

    protected override void OnMouseUp()
    {
        if (minigame != null) minigame.CheckWin();
        SoundManager.Instance.Stop();
    }

    /// <summary>Glides onto the right position and straightens in 1 s.</summary>
    public override void DoSnap() => SnapMove(1f);

    private void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.relativeVelocity.magnitude <= KnockSpeed) return;
        if (shaker != null) shaker.Shake(0.2f, 0.3f);
        SoundManager.Instance.PlayContinue(effect, 1f);
    }
}
