using System.Collections;
using Brevanollo.Engine.UI;

/// <summary>
/// A flat UI picture peeled like a page by its bottom-right corner. While the finger is down the corner follows it
/// with easing and the page folds along the perpendicular bisector of the corner's rest place and its current
/// place; the clip plane cuts the page at the fold and the flap (<see cref="Right"/>) is laid along it. On release
/// the page falls back flat, or is carried over towards the bottom-left corner and flipped (<see cref="OnFlip"/>).
/// Every distance and angle uses x and y only, in the local space of <see cref="BookPanel"/>, in single precision.
/// </summary>
public class Curt_CurlEffectController : MonoBehaviour
{
    /// <summary>Seconds between two steps of the release animation.</summary>
    public const float StepSeconds = 0.025f;

    /// <summary>Length of the fall-back and the carry-over.</summary>
    public const float ReleaseDuration = 0.15f;

    public Canvas? canvas;
    public RectTransform? BookPanel;
    public Image? ClippingPlane;
    public Image? NextPageClip;
    public Image? Shadow;
    public Image? Left;
    public Image? Right;
    public Image? RightNext;
    public bool interactable;
    public Action? OnFlip;
    public float radius1;
    public float radius2;
    public Vector3 sb;
    public Vector3 st;
    public Vector3 c;
    public Vector3 ebr;
    public Vector3 ebl;
    public Vector3 f;
    public bool pageDragging;

    public Curt_CurlEffectController()
    {
        interactable = true;
    }

    protected virtual void Start()
    {
        CalcCurlCriticalPoints();
    }

    protected virtual void Update()
    {
        if (pageDragging && interactable) UpdateBook();
    }

    /// <summary>The spine and the corners from the panel's size, about its pivot.</summary>
    public void CalcCurlCriticalPoints()
    {
        Rect r = BookPanel!.rect;
        float w = r.width, h = r.height;
        sb = new Vector3(0f, -h / 2f, 0f);
        ebr = new Vector3(w / 2f, -h / 2f, 0f);
        ebl = new Vector3(-w / 2f, -h / 2f, 0f);
        st = new Vector3(0f, h / 2f, 0f);
        radius1 = Distance2D(sb, ebr);
        radius2 = MathF.Sqrt(w / 2f * (w / 2f) + h * h);
    }

    /// <summary>Bound to the pointer event that starts the peel on the page's hot spot. Peel pieces that add a
    /// step to the press override it and call this one for the grab.</summary>
    public virtual void OnMouseDragRightPage()
    {
        if (!interactable) return;
        DragRightPageToPoint(transformPoint(Input.mousePosition));
    }

    /// <summary>Bound to the pointer event that ends the peel; overridable like the press.</summary>
    public virtual void OnMouseRelease()
    {
        if (!interactable) return;
        ReleasePage();
    }

    /// <summary>A screen point in the panel's local space (z = 0), by the canvas's render mode.</summary>
    public Vector3 transformPoint(Vector3 mouseScreenPos)
    {
        Vector3 local;
        if (canvas!.renderMode == RenderMode.ScreenSpaceCamera)
        {
            Vector3 world = canvas.worldCamera!.ScreenToWorldPoint(new Vector3(mouseScreenPos.x, mouseScreenPos.y, canvas.planeDistance));
            local = BookPanel!.InverseTransformPoint(world);
        }
        else if (canvas.renderMode == RenderMode.WorldSpace)
        {
            Ray ray = Camera.main.ScreenPointToRay(Input.mousePosition);
            Vector3 a = transform.TransformPoint(ebr);
            Vector3 b = transform.TransformPoint(ebl);
            Vector3 d = transform.TransformPoint(st);
            float distance = PlaneRaycast(a, b, d, ray);
            local = BookPanel!.InverseTransformPoint(ray.GetPoint(distance));
        }
        else
        {
            local = BookPanel!.InverseTransformPoint(mouseScreenPos);
        }
        return new Vector3(local.x, local.y, 0f);
    }

    /// <summary>Distance along the ray to the plane through three points; 0 when the ray runs parallel to it.</summary>
    private static float PlaneRaycast(Vector3 a, Vector3 b, Vector3 d, Ray ray)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, d - a));
        float offset = -Vector3.Dot(normal, a);
        float along = Vector3.Dot(ray.direction, normal);
        float across = -Vector3.Dot(ray.origin, normal) - offset;
        if (MathF.Abs(along) < 1e-6f) return 0f;
        return across / along;
    }

    /// <summary>Starts a grab at a panel-local point.</summary>
    public void DragRightPageToPoint(Vector3 point)
    {
        OnGrab();
        pageDragging = true;
        f = point;
        NextPageClip!.rectTransform.pivot = new Vector2(0f, 0.12f);
        ClippingPlane!.rectTransform.pivot = new Vector2(1f, 0.35f);

        Left!.gameObject.SetActive(true);
        Left.rectTransform.pivot = new Vector2(0f, 0f);
        Left.transform.position = RightNext!.transform.position;
        Left.transform.eulerAngles = new Vector3(0f, 0f, 0f);
        Left.transform.SetAsFirstSibling();

        Right!.gameObject.SetActive(true);
        Right.transform.position = RightNext.transform.position;
        Right.transform.eulerAngles = new Vector3(0f, 0f, 0f);

        Shadow!.gameObject.SetActive(true);
        UpdateBookRTLToPoint(f);
    }

    /// <summary>Runs first at every grab, before anything of the page moves; empty here, for pieces that add a step.</summary>
    protected virtual void OnGrab()
    {
    }

    /// <summary>One follow step: the follow point closes on the finger by frame time x 10 of the distance.</summary>
    public virtual void UpdateBook()
    {
        Vector3 target = transformPoint(Input.mousePosition);
        f = f + (target - f) * Mathf.Clamp(Time.deltaTime * 10f, 0f, 1f);
        UpdateBookRTLToPoint(f);
    }

    /// <summary>Lays the page out for a follow point: clip plane on the fold, flap at the corner, shadow on it.</summary>
    public void UpdateBookRTLToPoint(Vector3 followLocation)
    {
        f = followLocation;
        Transform panel = BookPanel!;
        Transform clip = ClippingPlane!.transform;
        Transform right = Right!.transform;
        Transform left = Left!.transform;
        Transform shadow = Shadow!.transform;

        shadow.SetParent(clip, true);
        shadow.localPosition = new Vector3(0f, 0f, 0f);
        shadow.localEulerAngles = new Vector3(0f, 0f, 0f);
        right.SetParent(clip, true);
        left.SetParent(panel, true);
        left.localEulerAngles = new Vector3(0f, 0f, 0f);

        c = Calc_C_Position(followLocation);
        float angle = CalcClipAngle(c, ebr, out Vector3 t1);
        if (angle > -90f) angle += 180f;
        float a = angle + 90f;

        ClippingPlane.rectTransform.pivot = new Vector2(1f, 0.35f);
        clip.localEulerAngles = new Vector3(0f, 0f, a);
        clip.position = panel.TransformPoint(t1);

        right.position = panel.TransformPoint(c);
        float flap = MathF.Atan2(t1.y - c.y, t1.x - c.x) * 57.29578f;
        right.localEulerAngles = new Vector3(0f, 0f, flap - a);

        Transform next = NextPageClip!.transform;
        next.localEulerAngles = new Vector3(0f, 0f, a);
        next.position = panel.TransformPoint(t1);

        left.SetParent(clip, true);
        left.SetAsFirstSibling();
        shadow.SetParent(right, true);
    }

    /// <summary>The corner point: the follow point held inside both reach discs of the spine.</summary>
    public Vector3 Calc_C_Position(Vector3 followLocation)
    {
        Vector3 fp = followLocation;
        Vector3 candidate;
        if (Distance2D(fp, sb) < radius1)
        {
            candidate = fp;
        }
        else
        {
            float theta = MathF.Atan2(fp.y - sb.y, fp.x - sb.x);
            candidate = new Vector3(sb.x + radius1 * MathF.Cos(theta), sb.y + radius1 * MathF.Sin(theta), sb.z);
        }
        if (Distance2D(candidate, st) > radius2)
        {
            float phi = MathF.Atan2(candidate.y - st.y, candidate.x - st.x);
            return new Vector3(st.x + radius2 * MathF.Cos(phi), st.y + radius2 * MathF.Sin(phi), st.z);
        }
        return candidate;
    }

    /// <summary>The fold's angle in degrees and its foot <paramref name="t1"/> on the bottom edge line.</summary>
    public float CalcClipAngle(Vector3 c, Vector3 bookCorner, out Vector3 t1)
    {
        float t0x = (c.x + bookCorner.x) / 2f;
        float t0y = (c.y + bookCorner.y) / 2f;
        float dy = bookCorner.y - t0y;
        float dx = bookCorner.x - t0x;
        float alpha = MathF.Atan2(dy, dx);
        float x1 = t0x - dy * MathF.Tan(alpha);
        x1 = normalizeT1X(x1, bookCorner, sb);
        t1 = new Vector3(x1, sb.y, 0f);
        return MathF.Atan2(t1.y - t0y, t1.x - t0x) * 57.29578f;
    }

    /// <summary>The fold's foot never passes the spine away from the corner.</summary>
    public float normalizeT1X(float t1, Vector3 corner, Vector3 sb)
    {
        if (sb.x > corner.x && t1 > sb.x) return sb.x;
        if (sb.x < corner.x && t1 < sb.x) return sb.x;
        return t1;
    }

    /// <summary>Ends a grab: falls back when the corner is nearer its rest place, else carries the page over.</summary>
    public virtual void ReleasePage()
    {
        if (!pageDragging) return;
        pageDragging = false;
        if (Distance2D(c, ebr) < Distance2D(c, ebl)) TweenBack();
        else TweenForward();
    }

    public void TweenBack()
    {
        StartCoroutine(TweenTo(ebr, ReleaseDuration, FinishTweenBack));
    }

    /// <summary>The end of a fall-back: the faces back under the panel, the flap hidden, no grab.</summary>
    protected void FinishTweenBack()
    {
        Right!.transform.SetParent(BookPanel, true);
        Right.gameObject.SetActive(false);
        Left!.transform.SetParent(BookPanel, true);
        pageDragging = false;
    }

    public void TweenForward()
    {
        StartCoroutine(TweenTo(ebl, ReleaseDuration, Flip));
    }

    /// <summary>
    /// Moves the follow point towards <paramref name="to"/> in steps of <see cref="StepSeconds"/>: steps - 1 moves of
    /// a steps-th of the distance each, then <paramref name="onFinish"/>.
    /// </summary>
    public IEnumerator TweenTo(Vector3 to, float duration, Action? onFinish)
    {
        int steps = (int)(duration / StepSeconds);
        Vector3 displacement = (to - f) / steps;
        for (int i = 0; i < steps - 1; i++)
        {
            UpdateBookRTLToPoint(f + displacement);
            yield return new WaitForSeconds(StepSeconds);
        }
        onFinish?.Invoke();
    }

    /// <summary>The page turned over: the faces go back under the panel, the rest face and the shadow hide.</summary>
    public virtual void Flip()
    {
        Left!.transform.SetParent(BookPanel, true);
        Left.gameObject.SetActive(false);
        Right!.transform.SetParent(BookPanel, true);
        RightNext!.transform.SetParent(BookPanel, true);
        Shadow!.gameObject.SetActive(false);
        OnFlip?.Invoke();
    }

    private static float Distance2D(Vector3 a, Vector3 b)
    {
        float x = a.x - b.x, y = a.y - b.y;
        return MathF.Sqrt(x * x + y * y);
    }
}
