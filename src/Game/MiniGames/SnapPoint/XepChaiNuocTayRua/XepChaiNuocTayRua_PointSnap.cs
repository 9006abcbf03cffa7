/// <summary>A place on a shelf.</summary>
public class XepChaiNuocTayRua_PointSnap : MonoBehaviour
{
    public Vector3 initPos;

    /// <summary>Authoring: <see cref="initPos"/> = the place's current position.</summary>
    public void SetInitPos() => initPos = transform.position;
}
