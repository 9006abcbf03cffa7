using Brevanollo.Engine.Tweening;

/// <summary>
/// A crooked picture: its bars drop, then its tapes can be peeled; with the last tape off it gets a collider and
/// is turned with the finger (linear closing around its current screen point). Let go within 10 degrees of its
/// rest angle (the plain difference of the two angles in 0..360) it snaps upright.
/// </summary>
public class ThaoOcChinhTranh_Tranh : VorPointerTurn
{
    public const float Snap = 10f;

    public List<ThaoOcChinhTranh_BangDinh> bangDinhs = new();
    public List<ThaoOcChinhTranh_Bar> bars = new();
    public bool barDone;
    public Vector3 defaultRotation;
    public bool isRight;

    private static ThaoOcChinhTranh_Manager Manager => ThaoOcChinhTranh_Manager.instance!;

    public ThaoOcChinhTranh_Tranh()
    {
        blend = VorTurnBlend.Lerp;
        followScreenPos = true;
    }

    private static float Positive(float a) => a < 0f ? a + 360f : a;

    void Start()
    {
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
        transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-180f, 180f));
    }

    public void CheckBar(ThaoOcChinhTranh_Bar bar)
    {
        for (int i = 0; i < bars.Count; i++)
            if (bars[i] == bar) bars.RemoveAt(i);
        if (bars.Count == 0) barDone = true;
    }

    public void CheckBangDinh(ThaoOcChinhTranh_BangDinh tape)
    {
        for (int i = 0; i < bangDinhs.Count; i++)
            if (bangDinhs[i] == tape) bangDinhs.RemoveAt(i);
        if (bangDinhs.Count == 0) FitToPicture(gameObject.AddComponent<PolygonCollider2D>());
    }

    /// <summary>A new polygon collider takes the outline of its sprite's rectangle, as the editor's does.</summary>
    private void FitToPicture(PolygonCollider2D polygon)
    {
        Bounds b = GetComponent<SpriteRenderer>().sprite!.bounds;
        polygon.points = new[]
        {
            new Vector2(b.min.x, b.min.y), new Vector2(b.max.x, b.min.y), new Vector2(b.max.x, b.max.y), new Vector2(b.min.x, b.max.y),
        };
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.picture, 1f);
        BeginTurn();
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        TurnTowardPointer();
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.StopAll();
        if (Mathf.Abs(defaultRotation.z - transform.eulerAngles.z) < Snap)
        {
            isRight = true;
            transform.DORotate(defaultRotation, 0.3f);
            Manager.CheckWinTOCT();
        }
        else
        {
            isRight = false;
        }
    }
}
