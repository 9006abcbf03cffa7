using Brevanollo.Engine.Tweening;

/// <summary>
/// A poster stuck on the wall, peeled by sideways swipes: past 0.5 a gesture takes it one stage on (lifted,
/// peeled, torn off), past 1.5 it is peeled and past 2 torn off; the first swipe's side decides the later
/// pictures. Torn off, it drifts after the finger under gravity and, below y -7, is gone.
/// </summary>
public class LotGiayDanQuangCao_Poster : MonoBehaviour
{
    /// <summary>Below this world y a poster is gone.</summary>
    public const float GoneY = -7f;

    /// <summary>0, 1: lifted and peeled after a swipe to the right; 2, 3: the same to the left; 4: peeled back against the first side.</summary>
    public Sprite[] sprite = new Sprite[5];
    public SpriteRenderer? spriteRenderer;
    public Rigidbody2D? rb2D;
    public Vector3 offset;
    public Vector3 startPoint;
    public bool[] step = new bool[3];
    public bool canCheck = true;
    public bool canUpDate;
    public bool right;

    void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        rb2D = GetComponent<Rigidbody2D>();
        step = new bool[3];
    }

    void OnMouseDown()
    {
        DOTween.Kill(transform);
        Vector3 at = VorHandDrag.WorldPoint();
        offset = transform.position - at;
        startPoint = at;
    }

    void OnMouseDrag()
    {
        var manager = LotGiayDanQuangCao_Manager.instance!;
        float dx = VorHandDrag.WorldPoint().x - startPoint.x;
        float a = Mathf.Abs(dx);
        if (a > 0.5f && canCheck)
        {
            SoundManager.Instance.PlayContinue(manager.peel, 1f);
            if (!step[0]) step[0] = true;
            else if (step[1])
            {
                VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
                step[2] = true;
            }
            else step[1] = true;
            canCheck = false;
            canUpDate = true;
        }
        if (a > 1.5f)
        {
            SoundManager.Instance.PlayContinue(manager.peel, 1f);
            step[1] = true;
            canUpDate = true;
        }
        if (a > 2f)
        {
            SoundManager.Instance.PlayContinue(manager.peel, 1f);
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SUCCESS);
            step[2] = true;
            canUpDate = true;
        }
        if (!step[0] || !canUpDate) return;
        if (step[2])
        {
            rb2D!.gravityScale = 1f;
            transform.DOMove(VorHandDrag.Cursor() + offset, 1f);
            return;
        }
        if (step[1])
        {
            if (right) spriteRenderer!.sprite = dx > 0f ? sprite[1] : sprite[4];
            else spriteRenderer!.sprite = dx <= 0f ? sprite[3] : sprite[4];
        }
        else if (dx > 0f)
        {
            spriteRenderer!.sprite = sprite[0];
            right = true;
        }
        else
        {
            spriteRenderer!.sprite = sprite[2];
        }
        Destroy(GetComponent<PolygonCollider2D>());
        var fitted = gameObject.AddComponent<PolygonCollider2D>();
        fitted.points = Outline(spriteRenderer.sprite);
        fitted.isTrigger = true;
        canUpDate = false;
    }

    void OnMouseUp()
    {
        canCheck = true;
        DOTween.Kill(transform);
    }

    void Update()
    {
        if (transform.position.y >= GoneY) return;
        LotGiayDanQuangCao_Manager.instance!.CheckMate();
        Destroy(gameObject);
    }

    /// <summary>The outline of a poster picture: its box, less the bottom corners that a peel folded back.</summary>
    public Vector2[] Outline(Sprite? picture)
    {
        Vector3 e = picture != null ? picture.bounds.extents : Vector3.one;
        float w = 2f * e.x, h = 2f * e.y;
        float cutLeft = 0f, cutRight = 0f;
        if (picture == sprite[0]) cutLeft = 0.34f;
        else if (picture == sprite[1]) cutLeft = 0.62f;
        else if (picture == sprite[2]) cutRight = 0.34f;
        else if (picture == sprite[3]) cutRight = 0.62f;
        else if (picture == sprite[4]) cutLeft = cutRight = 0.34f;
        var points = new List<Vector2> { new(-e.x, e.y) };
        if (cutLeft > 0f)
        {
            points.Add(new Vector2(-e.x, -e.y + h * cutLeft));
            points.Add(new Vector2(-e.x + w * cutLeft * 1.1f, -e.y));
        }
        else points.Add(new Vector2(-e.x, -e.y));
        if (cutRight > 0f)
        {
            points.Add(new Vector2(e.x - w * cutRight * 1.1f, -e.y));
            points.Add(new Vector2(e.x, -e.y + h * cutRight));
        }
        else points.Add(new Vector2(e.x, -e.y));
        points.Add(new Vector2(e.x, e.y));
        return points.ToArray();
    }
}
