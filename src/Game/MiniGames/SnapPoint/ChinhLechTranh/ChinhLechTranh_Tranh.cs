using Brevanollo.Engine.Tweening;

/// <summary>
/// A crooked picture: turned about its centre by the finger with a lag (the kit's pointer turn, blended by twice
/// the frame time); let go within 10 degrees of its right angle it eases straight and counts as right.
/// </summary>
public class ChinhLechTranh_Tranh : MonoBehaviour
{
    public const float Tolerance = 10f;
    public const float Follow = 2f;

    public bool IsCorrect;
    public float angleCorrect;
    public Vector3 screenPos;
    public float angleOffset;
    public SpriteRenderer? _spriteRenderer;
    public Sprite? rainSPrite;

    private static ChinhLechTranh_Manager Manager => ChinhLechTranh_Manager.Ins!;

    void OnMouseDown()
    {
        if (Manager.WinGame) return;
        SoundManager.Instance.VorPlayLoop(Manager.frame, 1f);
        angleOffset = PointerTurn.AngleOffset(transform, Camera.main!, out screenPos);
    }

    void OnMouseDrag()
    {
        if (Manager.WinGame) return;
        PointerTurn.BlendTowards(transform, PointerTurn.TargetAngle(screenPos, angleOffset), Follow);
        Debug.Log(transform.eulerAngles.z.ToString());
    }

    void OnMouseUp()
    {
        if (Manager.WinGame) return;
        SoundManager.Instance.VorStop();
        CheckCorrectAngle();
    }

    /// <summary>Right within <see cref="Tolerance"/> of <see cref="angleCorrect"/>, the Euler z (0..360) taken as it is,
    /// without wrapping round 360.</summary>
    public void CheckCorrectAngle()
    {
        if (Mathf.Abs(transform.eulerAngles.z - angleCorrect) < Tolerance)
        {
            IsCorrect = true;
            transform.DORotate(new Vector3(0f, 0f, angleCorrect), 0.5f);
            Manager.IsWinGame();
        }
        else IsCorrect = false;
    }

    public void AnimRain()
    {
        if (rainSPrite == null || _spriteRenderer == null) return;
        var sr = _spriteRenderer;
        sr.DOColor(new Color(0f, 0f, 0f, 0f), 0.25f).OnComplete(() =>
        {
            sr.sprite = rainSPrite;
            sr.DOColor(new Color(1f, 1f, 1f, 1f), 0.25f);
        });
    }
}
