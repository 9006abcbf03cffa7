using Brevanollo.Engine.Tweening;

/// <summary>An eye's pupil: eases 3% of the way a frame towards the pointer, held in its clamp box.</summary>
public class GanSungChoMeo_Pupil : MonoBehaviour
{
    public Vector2 ClampX;
    public Vector2 ClampY;
    public Vector3 initPos;

    void Start() => initPos = transform.localPosition;

    void Update()
    {
        Vector3 pointer = Mouse.WorldPosition;
        var target = new Vector3(Mathf.Clamp(pointer.x, ClampX.x, ClampX.y), Mathf.Clamp(pointer.y, ClampY.x, ClampY.y), 0f);
        transform.localPosition = Vector3.Lerp(transform.localPosition, target, 0.03f);
    }

    /// <summary>Stops following and goes back to rest in 1 s.</summary>
    public void MoveCorrect()
    {
        enabled = false;
        transform.DOLocalMove(initPos, 1f);
    }
}
