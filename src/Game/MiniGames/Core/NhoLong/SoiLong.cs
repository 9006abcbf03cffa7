using Brevanollo.Engine.Tweening;

/// <summary>
/// A hair: pressed, it turns to point at the finger and the skin and the bump at its root swell a little; held
/// farther than <see cref="distBreak"/> from the press point for a second in all during one hold, it comes out,
/// jumps to the finger and falls free.
/// </summary>
public class SoiLong : MonoBehaviour
{
    public float distBreak;
    public float distScale;
    public Rigidbody2D? rb;
    public Transform? point;
    public SpringJoint2D? joint;
    public Transform? skin;
    public Transform? mun;
    public NhoLong? lv;
    public AudioClip? sound;
    public Vector2 mouseDownPos;
    public bool isDone;
    public float timer;

    /// <summary>The pointer's world point under the main camera.</summary>
    public Vector2 GetMousePos()
    {
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.x, p.y);
    }

    void OnMouseDown()
    {
        if (rb != null) rb.simulated = false;
        mouseDownPos = GetMousePos();
        if (skin != null) skin.DOScaleY(skin.localScale.y * 1.005f, 0.2f);
        if (mun != null)
        {
            mun.DOScaleY(mun.localScale.y * 1.06f, 0.2f);
            mun.DOScaleX(mun.localScale.x * 1.03f, 0.2f);
        }
    }

    void OnMouseDrag()
    {
        if (isDone) return;
        Vector2 p = GetMousePos();
        Vector2 root = point != null ? (Vector2)point.position : (Vector2)transform.position;
        Vector2 d = p - root;
        d = d.magnitude > 0.00001f ? d.normalized : Vector2.zero;
        transform.rotation = Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg - 75f);
        if ((p - mouseDownPos).magnitude <= distBreak) return;
        timer += Time.deltaTime;
        if (timer < 1f) return;
        Debug.Log("Break");
        foreach (var c in GetComponentsInChildren<Collider2D>()) c.enabled = false;
        transform.DOMove(new Vector3(p.x, p.y, 0f), 0.25f).OnComplete(() =>
        {
            if (rb != null) rb.simulated = true;
            if (joint != null) joint.enabled = false;
        });
        SoundManager.Instance.Play(sound, 1f);
        isDone = true;
        if (lv != null) lv.CheckWin();
    }

    void OnMouseUp()
    {
        timer = 0f;
        if (rb != null) rb.simulated = true;
        if (skin != null) skin.DOScaleY(skin.localScale.y * 0.995f, 0.2f);
        if (mun != null)
        {
            mun.DOScaleY(mun.localScale.y * 0.94f, 0.2f);
            mun.DOScaleX(mun.localScale.x * 0.97f, 0.2f);
        }
    }
}
