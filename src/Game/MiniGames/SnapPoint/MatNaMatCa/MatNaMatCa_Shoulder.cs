/// <summary>A shoulder joint, turned between its two angles by its hand's height.</summary>
public class MatNaMatCa_Shoulder : MonoBehaviour
{
    public Vector2 ClampRotateZ;

    /// <summary>0 turns it to <c>ClampRotateZ.x</c>, 1 to <c>ClampRotateZ.y</c>.</summary>
    public void Rotate(float t)
        => transform.eulerAngles = new Vector3(0f, 0f, ClampRotateZ.x + Mathf.Clamp01(t) * (ClampRotateZ.y - ClampRotateZ.x));
}
