/*
 * Holds independent tests on trigger state, layer, depth and normal angle, each switched by its
 * own flag. The IsFiltering methods return true when the candidate must be rejected, so a caller
 * keeps only what gets false from the tests it applies. Being a mutable struct, it is changed in
 * place by the Set and Clear methods, while NoFilter returns a changed copy.
 */
namespace Brevanollo.Engine;

/// <summary>
/// Filter of 2D queries and contact lookups. A default filter filters nothing but triggers
/// (<see cref="useTriggers"/> is false); <see cref="NoFilter"/> lets everything through.
/// </summary>
public struct ContactFilter2D
{
    public bool useTriggers;
    public bool useLayerMask;
    public bool useDepth;
    public bool useOutsideDepth;
    public bool useNormalAngle;
    public bool useOutsideNormalAngle;
    public LayerMask layerMask;
    public float minDepth;
    public float maxDepth;
    public float minNormalAngle;
    public float maxNormalAngle;

    public const float NormalAngleUpperLimit = 359.9999f;

    /// <summary>
    /// Excluding triggers counts as filtering, so a default filter reports true. The two outside
    /// flags only invert a test that is already on, so they are not consulted.
    /// </summary>
    public readonly bool isFiltering => !useTriggers || useLayerMask || useDepth || useNormalAngle;

    /// <summary>
    /// The instance itself stays as it was; the result must be assigned to take effect.
    /// </summary>
    public readonly ContactFilter2D NoFilter()
    {
        var f = this;
        f.useTriggers = true;
        f.useLayerMask = false;
        f.layerMask = -1;
        f.useDepth = false;
        f.useOutsideDepth = false;
        f.minDepth = float.NegativeInfinity;
        f.maxDepth = float.PositiveInfinity;
        f.useNormalAngle = false;
        f.useOutsideNormalAngle = false;
        f.minNormalAngle = 0f;
        f.maxNormalAngle = NormalAngleUpperLimit;
        return f;
    }

    public void SetLayerMask(LayerMask mask) { layerMask = mask; useLayerMask = true; }
    /// <summary>
    /// Only the switch is cleared; the stored mask remains but is ignored.
    /// </summary>
    public void ClearLayerMask() { useLayerMask = false; }

    public void SetDepth(float minDepth, float maxDepth)
    {
        this.minDepth = minDepth;
        this.maxDepth = maxDepth;
        useDepth = true;
    }

    public void ClearDepth() { useDepth = false; }

    public void SetNormalAngle(float minNormalAngle, float maxNormalAngle)
    {
        this.minNormalAngle = minNormalAngle;
        this.maxNormalAngle = maxNormalAngle;
        useNormalAngle = true;
    }

    public void ClearNormalAngle() { useNormalAngle = false; }

    public readonly bool IsFilteringTrigger(Collider2D collider) => !useTriggers && collider.isTrigger;

    /// <summary>
    /// The layer number selects one bit: layer 3 tests bit value 8, so a mask of 8 passes it and
    /// rejects layer 4.
    /// </summary>
    public readonly bool IsFilteringLayerMask(GameObject obj) => useLayerMask && (layerMask.value & (1 << obj.layer)) == 0;

    public readonly bool IsFilteringDepth(GameObject obj)
    {
        if (!useDepth) return false;
        float lo = minDepth, hi = maxDepth;
        // Reversed limits are accepted: 5 to -5 acts as -5 to 5, both ends included.
        if (lo > hi) (lo, hi) = (hi, lo);
        float z = obj.transform.position.z;
        bool inside = z >= lo && z <= hi;
        return useOutsideDepth ? inside : !inside;
    }

    public readonly bool IsFilteringNormalAngle(Vector2 normal)
    {
        if (!useNormalAngle) return false;
        float a = MathF.Atan2(normal.y, normal.x) * (180f / MathF.PI);
        // Atan2 yields -180 to 180 degrees, so negatives move up a turn: normal (0, -1) gives -90,
        // then 270.
        if (a < 0f) a += 360f;
        bool inside = a >= minNormalAngle && a <= maxNormalAngle;
        return useOutsideNormalAngle ? inside : !inside;
    }

    /// <summary>A filter for the usual query arguments: layer mask and depth range, triggers as <see cref="Physics2D.queriesHitTriggers"/> says.</summary>
    internal static ContactFilter2D ForQuery(int layerMask, float minDepth, float maxDepth)
    {
        var f = new ContactFilter2D
        {
            useTriggers = Physics2D.queriesHitTriggers,
            useLayerMask = true,
            layerMask = layerMask,
            minDepth = minDepth,
            maxDepth = maxDepth,
        };
        // A range unbounded on both sides leaves the depth test off, as in Collider2D.Raycast; one
        // finite limit turns it on.
        f.useDepth = !(float.IsNegativeInfinity(minDepth) && float.IsPositiveInfinity(maxDepth));
        return f;
    }
}
