using Brevanollo.Engine.Tweening;

/// <summary>
/// A tilted object turned upright by circling the finger around it; let go at less than 30 degrees from upright
/// (counter-clockwise: the angle is read between 0 and 360), it turns the rest of the way and stays.
/// </summary>
public class MG11_RotationObject : MonoBehaviour
{
    public float fric;
    private bool isDone;
    public Vector3 myPos;
    public float angleOffset;
    public Minigame11? mg11;

    public bool IsDone => isDone;

    void Awake() => mg11 = FindObjectOfType<Minigame11>();

    void OnMouseDown()
    {
        myPos = Camera.main.WorldToScreenPoint(transform.position);
        angleOffset = PointerTurn.AngleOffset(transform, myPos);
    }

    void OnMouseDrag()
    {
        if (isDone) return;
        PointerTurn.BlendTowards(transform, PointerTurn.TargetAngle(myPos, angleOffset), fric);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
    }

    void OnMouseUp()
    {
        float z = transform.eulerAngles.z;
        if (Mathf.Abs(z) < 30f)
        {
            isDone = true;
            RotationToRightPos();
        }
    }

    public void RotationToRightPos()
    {
        transform.DORotate(Vector3.zero, 0.5f).OnComplete(() =>
        {
            SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
            mg11?.CheckWin();
            var collider = GetComponent<Collider2D>();
            if (collider != null) collider.enabled = false;
            isDone = true;
            mg11?.CheckWin();
        });
    }

    public void ResetCollider() => Minigame11.FitBoxToSprite(this);
}
