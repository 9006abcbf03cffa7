using Brevanollo.Engine.Tweening;

/// <summary>
/// The scene's play: a shape lying over its hole, turned with the finger (the piece follows the pointer's angle
/// round its centre from where it was grabbed). Let go within <see cref="tolerance"/> degrees of upright, it
/// turns into the hole, locks and tells its board.
/// </summary>
public class XoayHinhChoKhop_Shape : MonoBehaviour
{
    public float tolerance = 12f;
    public float angleOffset;
    public bool isFit;
    public XoayHinhChoKhop_Board? board;
    public AudioClip? fitSound;

    private void OnMouseDown()
    {
        if (isFit) return;
        angleOffset = PointerTurn.AngleOffset(transform, ScreenCentre());
    }

    private void OnMouseDrag()
    {
        if (isFit) return;
        transform.eulerAngles = new Vector3(0f, 0f, PointerTurn.TargetAngle(ScreenCentre(), angleOffset));
    }

    private void OnMouseUp()
    {
        if (isFit || !Fits()) return;
        isFit = true;
        SoundManager.Instance.PlayContinue(fitSound, 1f);
        transform.DORotate(Vector3.zero, 0.25f).OnComplete(() =>
        {
            if (board != null) board.ShapeFitted();
        });
    }

    private Vector3 ScreenCentre() => Camera.main.WorldToScreenPoint(transform.position);

    /// <summary>Within the tolerance of upright, either way.</summary>
    public bool Fits() => Mathf.Abs(Mathf.DeltaAngle(0f, transform.eulerAngles.z)) <= tolerance;
}
