using Brevanollo.Engine.Tweening;

/// <summary>A fan blade: tilted by the manager, right within <see cref="winThreshold"/> degrees of its target angle.</summary>
public class XoayQuat_Piece : MonoBehaviour
{
    public float AngleToCorrect;
    public float winThreshold = 2.5f;
    public bool IsCorrectAngle;

    /// <summary>Euler z taken as -180..180: e when e is at most 180, else e - 360.</summary>
    public static float Signed(float e) => e <= 180f ? e : e - 360f;

    public void CheckAngle() => IsCorrectAngle = Mathf.Abs(Signed(transform.eulerAngles.z) - AngleToCorrect) < winThreshold;

    public void DoRotateAnimWin() => transform.DORotate(new Vector3(0f, 0f, AngleToCorrect), 1f);
}
