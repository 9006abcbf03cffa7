/// <summary>A piece of the rotating puzzle: it turns about its centre with the finger; every release asks the puzzle to compare.</summary>
public class XoayObject : MonoBehaviour
{
    public float angleOffset;
    public XoayPuzzle? lv;
    public AudioClip? rotSound;

    /// <summary>The direction of the piece's right axis, from -180 to 180 degrees.</summary>
    public float Angle => Mathf.Atan2(transform.right.y, transform.right.x) * Mathf.Rad2Deg;

    /// <summary>The angle of the vector from the piece's position to the pointer (world space, main camera).</summary>
    private float PointerAngle()
    {
        Vector3 v = Mouse.WorldPosition - transform.position;
        return Mathf.Atan2(v.y, v.x) * Mathf.Rad2Deg;
    }

    private void OnMouseDown()
    {
        angleOffset = PointerAngle() - Angle;
    }

    private void OnMouseDrag()
    {
        transform.rotation = Quaternion.Euler(0f, 0f, PointerAngle() - angleOffset);
        SoundManager.Instance.Play(rotSound, 1f);
    }

    private void OnMouseUp()
    {
        if (lv != null) lv.CheckWin();
        SoundManager.Instance.Stop();
    }

    /// <summary>Near upright: the rotation read back (0 to 360) below 5 degrees. Nothing in the game asks.</summary>
    public bool IsDone() => transform.eulerAngles.z < 5f;
}
