/// <summary>The press spot: holds one can; it is taken from the moment a can starts gliding onto it.</summary>
public class NenLon_PointSnap : MonoBehaviour
{
    public GameObject? CanHolder;

    /// <summary>The can gliding onto the spot, until it arrives and becomes <see cref="CanHolder"/>.</summary>
    public GameObject? Arriving;

    /// <summary>No can sits on the spot or glides onto it (a destroyed can frees it).</summary>
    public bool IsFree => CanHolder == null && Arriving == null;
}
