using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// An item of the heap: a tap sends it into the next free slot of the tray (it turns upright, shrinks and stops
/// under physics there); sent back it falls onto the heap again from above the screen. An item already in the
/// tray ignores taps: one item is no match.
/// </summary>
public class Match3_Item : MonoBehaviour
{
    public Transform[] place = new Transform[3];
    public Rigidbody2D? rb2D;
    public SpriteRenderer? sprRenderer;
    public PolygonCollider2D? pC2D;
    public Vector3 defaultRotation;
    public Vector3 zoom = new(0.4f, 0.4f, 0.4f);
    public Coroutine? tempCoroutine;

    void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        sprRenderer = GetComponent<SpriteRenderer>();
        pC2D = GetComponent<PolygonCollider2D>();
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
    }

    void OnMouseDown()
    {
        var manager = Match3_Manager.instance!;
        if (manager.full || manager.InTray(this)) return;
        SoundManager.Instance.PlayContinue(manager.pick, 1f);
        DOTween.Kill(transform);
        int slot;
        if (!manager.step1)
        {
            manager.step1 = true;
            slot = 0;
        }
        else if (!manager.step2)
        {
            manager.step2 = true;
            slot = 1;
        }
        else if (!manager.step3)
        {
            manager.step3 = true;
            manager.full = true;
            manager.canCheck = true;
            slot = 2;
        }
        else
        {
            Debug.Log("Full Box");
            return;
        }
        if (pC2D != null) pC2D.isTrigger = true;
        else Debug.LogWarning("BoxCollider is null.");
        rb2D!.bodyType = RigidbodyType2D.Kinematic;
        rb2D.velocity = Vector2.zero;
        rb2D.angularVelocity = 0f;
        transform.DORotate(defaultRotation, 0.5f);
        transform.DOScale(zoom * 0.6f, 0.5f);
        transform.DOMove(place[slot].position, 0.5f);
        manager.drops[slot].child = this;
    }

    void OnMouseUp()
    {
        var manager = Match3_Manager.instance!;
        if (!manager.canCheck) return;
        manager.canCheck = false;
        if (tempCoroutine != null) StopCoroutine(tempCoroutine);
        tempCoroutine = StartCoroutine(CheckLater());
    }

    private IEnumerator CheckLater()
    {
        yield return new WaitForSecondsRealtime(1f);
        Match3_Manager.instance!.Check();
    }

    /// <summary>Back to the heap: under physics again, solid, dropped from a random height above the screen.</summary>
    public void SendBack()
    {
        rb2D!.bodyType = RigidbodyType2D.Dynamic;
        pC2D!.isTrigger = false;
        DOTween.Kill(transform);
        transform.position = new Vector3(Random.Range(-1.3f, 1.3f), Random.Range(7f, 20f), 0f);
        transform.DOScale(zoom, 0.5f);
    }

    private static float Positive(float angle)
    {
        float a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }
}
