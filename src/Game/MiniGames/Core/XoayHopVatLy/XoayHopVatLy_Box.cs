/// <summary>A box moved as a physics body under the finger; two boxes knocking together clatter.</summary>
public class XoayHopVatLy_Box : MonoBehaviour
{
    public Vector2 dif;
    public bool canDrag = true;
    public Rigidbody2D? Rigid;
    public AudioClip? s1;
    public AudioClip? s2;
    public AudioClip? s3;

    private void OnMouseDown()
    {
        if (!canDrag) return;
        Vector3 pointer = Mouse.WorldPosition;
        dif = new Vector2(pointer.x - transform.position.x, pointer.y - transform.position.y);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERTOUCH);
    }

    private void OnMouseDrag()
    {
        if (!canDrag || Rigid == null) return;
        Vector3 pointer = Mouse.WorldPosition;
        Rigid.MovePosition(new Vector2(pointer.x - dif.x, pointer.y - dif.y));
        Rigid.angularVelocity = 0f;
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
    }

    private void OnMouseUp()
    {
        if (!canDrag) return;
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERDOWN);
    }

    private void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.GetComponent<XoayHopVatLy_Box>() == null) return;
        if (XoayHopVatLyController.Ins != null) XoayHopVatLyController.Ins.PlayClipXoayHop();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
        SoundManager.Instance.PlayContinue(KnockClip(Random.Range(0, 4)), 1f);
    }

    /// <summary>The knock clip for a draw of 0 to 3: <see cref="s1"/> for 0 and 3, <see cref="s2"/> for 1, <see cref="s3"/> for 2.</summary>
    public AudioClip? KnockClip(int r) => r switch
    {
        1 => s2,
        2 => s3,
        _ => s1,
    };
}
