/*
 * Stores position, rotation and scale relative to the parent, and works out the world matrix and
 * rotation from them only when asked. Setters write local values, converting world input through
 * the parent, then call Changed, which marks the whole subtree stale and notifies PoseChanged.
 * World getters go through EnsureWorld, which brings the ancestors up to date first and caches the
 * result. Code that writes the pose fields directly must therefore mark the transform dirty
 * itself. Changes of parent are handed to World, because they also affect scene membership and
 * activation.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brevanollo.Engine;

public enum Space { World, Self }

/// <summary>Position, rotation and scale of an object, and its place in the hierarchy.</summary>
public class Transform : Component, IEnumerable
{
    /// <summary>
    /// Null for a root, whose sibling order is then kept in its scene's roots list.
    /// </summary>
    [NonSerialized] internal Transform? m_parent;
    /// <summary>
    /// The list order is the sibling order. It must agree with each child's m_parent, so both are
    /// changed together.
    /// </summary>
    [NonSerialized] internal readonly List<Transform> m_children = new();
    /// <summary>
    /// Pose code reads this through GetLocalPosition and writes it through SetLocalPositionCore,
    /// which a derived class can override.
    /// </summary>
    [NonSerialized] internal Vector3 m_localPosition;
    [NonSerialized] internal Quaternion m_localRotation = Quaternion.identity;
    [NonSerialized] internal Vector3 m_localScale = Vector3.one;

    // Euler angles as given, valid while the rotation they were given for is unchanged.
    [NonSerialized] private Vector3 m_localEulerHint;
    /// <summary>
    /// The rotation the angles produced. It is compared on reading, so any other write to
    /// m_localRotation makes the hint invalid without having to clear it.
    /// </summary>
    [NonSerialized] private Quaternion m_localEulerHintRot;
    [NonSerialized] private bool m_hasLocalHint;
    [NonSerialized] private Vector3 m_worldEulerHint;
    [NonSerialized] private Quaternion m_worldEulerHintRot;
    [NonSerialized] private bool m_hasWorldHint;

    /// <summary>
    /// Starts true because the cached matrix is all zeros until the first EnsureWorld. A clean
    /// transform implies clean ancestors.
    /// </summary>
    [NonSerialized] private bool m_worldDirty = true;
    [NonSerialized] private Matrix4x4 m_localToWorld;
    /// <summary>
    /// Cached beside the matrix, since the matrix mixes rotation with scale.
    /// </summary>
    [NonSerialized] private Quaternion m_worldRotation;

    /// <summary>
    /// Called after code writes a transform's local pose or parent, with that transform (its descendants
    /// moved too but are not reported one by one). Physics hooks this to teleport bodies.
    /// </summary>
    public static Action<Transform>? PoseChanged;

    /// <summary>Set by engine parts while they write poses that must not be reported (physics write-back).</summary>
    public static bool SuppressPoseChanged;

    /// <summary>
    /// Raised by changes to this transform or an ancestor, and by a new sibling index. Nothing in
    /// this class lowers it; whoever polls it sets it back to false.
    /// </summary>
    public bool hasChanged { get; set; } = true;

    // ---- local pose -------------------------------------------------------------------------------

    internal virtual Vector3 GetLocalPosition() => m_localPosition;

    /// <summary>
    /// Neither marks the transform dirty nor reports, so a caller can write several values and then
    /// call Changed once.
    /// </summary>
    internal virtual void SetLocalPositionCore(Vector3 value) => m_localPosition = value;

    public Vector3 localPosition
    {
        get => GetLocalPosition();
        set
        {
            SetLocalPositionCore(value);
            Changed();
        }
    }

    public Quaternion localRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = value;
            Changed();
        }
    }

    public Vector3 localScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            Changed();
        }
    }

    /// <summary>Reads back the angles last set (each in [0, 360)) while the rotation is unchanged.</summary>
    public Vector3 localEulerAngles
    {
        get
        {
            // One rotation can be described by several sets of angles, so the ones given are
            // preferred while they still apply. Setting y to -90 reads back as 270.
            if (m_hasLocalHint && SameBits(m_localEulerHintRot, m_localRotation)) return Wrap(m_localEulerHint);
            return m_localRotation.eulerAngles;
        }
        set
        {
            m_localRotation = Quaternion.Euler(value);
            m_localEulerHint = value;
            m_localEulerHintRot = m_localRotation;
            m_hasLocalHint = true;
            Changed();
        }
    }

    // ---- world pose -------------------------------------------------------------------------------

    public Vector3 position
    {
        get
        {
            // The world position is the translation column of the matrix.
            EnsureWorld();
            return new Vector3(m_localToWorld.m03, m_localToWorld.m13, m_localToWorld.m23);
        }
        set
        {
            // The parent's inverse matrix turns the world point into a local one: with an
            // unrotated, unscaled parent at x = 3, setting x = 5 stores 2.
            SetLocalPositionCore(m_parent is null ? value : m_parent.worldToLocalMatrix.MultiplyPoint3x4(value));
            Changed();
        }
    }

    public Quaternion rotation
    {
        get
        {
            EnsureWorld();
            return m_worldRotation;
        }
        set
        {
            // World rotation is parent times local, so local is the inverse of the parent's times
            // the wanted value.
            m_localRotation = m_parent is null ? value : Quaternion.Inverse(m_parent.rotation) * value;
            Changed();
        }
    }

    public Vector3 eulerAngles
    {
        get
        {
            // Without a parent, world and local angles are the same, so the local hint serves for
            // both.
            if (m_parent is null) return localEulerAngles;
            var r = rotation;
            if (m_hasWorldHint && SameBits(m_worldEulerHintRot, r)) return Wrap(m_worldEulerHint);
            return r.eulerAngles;
        }
        set
        {
            if (m_parent is null)
            {
                localEulerAngles = value;
                return;
            }
            rotation = Quaternion.Euler(value);
            m_worldEulerHint = value;
            // Read back instead of using the Euler result: going through the parent's inverse and
            // back can change the last bits, and SameBits would then reject the hint.
            m_worldEulerHintRot = rotation;
            m_hasWorldHint = true;
        }
    }

    public Vector3 lossyScale
    {
        get
        {
            EnsureWorld();
            // Undoing the world rotation leaves the scale on the diagonal, such as 6 for a parent
            // scale of 2 and a local scale of 3. A rotated child of an unevenly scaled parent is
            // also skewed; that part lies off the diagonal and is dropped.
            var m = Matrix4x4.Rotate(Quaternion.Inverse(m_worldRotation)) * m_localToWorld;
            return new Vector3(m.m00, m.m11, m.m22);
        }
    }

    public Vector3 right
    {
        get => rotation * Vector3.right;
        // Replaces the whole rotation with one that carries the world axis onto the value, so the
        // previous roll is lost.
        set => rotation = Quaternion.FromToRotation(Vector3.right, value);
    }

    public Vector3 up
    {
        get => rotation * Vector3.up;
        set => rotation = Quaternion.FromToRotation(Vector3.up, value);
    }

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return m_localToWorld;
        }
    }

    /// <summary>
    /// Not cached here, unlike the forward matrix; keep it in a local when converting many points.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => localToWorldMatrix.inverse;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Two separate sets, so PoseChanged is raised twice; SetLocalPositionAndRotation reports
        // once.
        this.position = position;
        this.rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation)
    {
        SetLocalPositionCore(localPosition);
        m_localRotation = localRotation;
        Changed();
    }

    public void GetPositionAndRotation(out Vector3 position, out Quaternion rotation)
    {
        position = this.position;
        rotation = this.rotation;
    }

    /// <summary>
    /// Points take scale, rotation and translation. For an unrotated object at (10, 0, 0) with
    /// scale 2, (1, 0, 0) becomes (12, 0, 0) as a point, (1, 0, 0) as a direction and (2, 0, 0) as
    /// a vector.
    /// </summary>
    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.MultiplyPoint3x4(p);
    public Vector3 TransformPoint(float x, float y, float z) => TransformPoint(new Vector3(x, y, z));
    public Vector3 InverseTransformPoint(Vector3 p) => worldToLocalMatrix.MultiplyPoint3x4(p);
    public Vector3 InverseTransformPoint(float x, float y, float z) => InverseTransformPoint(new Vector3(x, y, z));
    /// <summary>
    /// Uses only rotation, so a unit rotation keeps the length whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 TransformDirection(float x, float y, float z) => TransformDirection(new Vector3(x, y, z));
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;
    public Vector3 InverseTransformDirection(float x, float y, float z) => InverseTransformDirection(new Vector3(x, y, z));
    /// <summary>
    /// Applies rotation and scale but not position, which suits offsets between two points.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => localToWorldMatrix.MultiplyVector(v);
    public Vector3 InverseTransformVector(Vector3 v) => worldToLocalMatrix.MultiplyVector(v);

    public void Translate(Vector3 translation) => Translate(translation, Space.Self);

    /// <summary>
    /// In Self space the offset is turned by the rotation but not scaled, so the distance moved
    /// equals its length.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo)
    {
        if (relativeTo == Space.World) position += translation;
        else position += TransformDirection(translation);
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Translate(Vector3 translation, Transform? relativeTo)
    {
        // A null reference frame means world axes.
        if (relativeTo is null) position += translation;
        else position += relativeTo.TransformDirection(translation);
    }

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var q = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's. Swapping the factors would swap the two meanings.
        if (relativeTo == Space.Self) localRotation = m_localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float xAngle, float yAngle, float zAngle, Space relativeTo = Space.Self)
        => Rotate(new Vector3(xAngle, yAngle, zAngle), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = m_localRotation * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        // The offset from the point is turned, then added back: a half turn about y around (2, 0,
        // 0) takes (3, 0, 0) to (1, 0, 0). The object's own rotation gets the same turn, so it
        // keeps facing the point as before.
        var q = Quaternion.AngleAxis(angle, axis);
        var p = position;
        position = point + q * (p - point);
        rotation = q * rotation;
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);
    public void LookAt(Transform target, Vector3 worldUp) => LookAt(target.position, worldUp);
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var d = worldPosition - position;
        // A target within about 0.000001 units gives no usable direction, so the rotation stays as
        // it is.
        if (d.sqrMagnitude > 1e-12f) rotation = Quaternion.LookRotation(d, worldUp);
    }

    // ---- hierarchy --------------------------------------------------------------------------------

    [AllowNull]
    public Transform parent
    {
        // Null for a root, despite the non-null type.
        get => m_parent!;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.m_parent is not null) t = t.m_parent;
            return t;
        }
    }

    public int childCount => m_children.Count;

    public Transform GetChild(int index)
    {
        // The cast turns negative numbers into very large ones, so one comparison checks both
        // ends; -1 becomes 4294967295.
        if ((uint)index >= (uint)m_children.Count) throw new ArgumentOutOfRangeException(nameof(index), "Transform child out of bounds");
        return m_children[index];
    }

    public void SetParent(Transform? parent) => SetParent(parent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays) => World.SetParent(this, newParent, worldPositionStays);

    /// <summary>
    /// True for the transform itself as well. World relies on this to refuse making an object its
    /// own parent.
    /// </summary>
    public bool IsChildOf(Transform parent)
    {
        for (var t = this; t is not null; t = t.m_parent)
            if (ReferenceEquals(t, parent)) return true;
        return false;
    }

    public int GetSiblingIndex()
    {
        if (m_parent is not null) return m_parent.m_children.IndexOf(this);
        // A root without a scene, such as a template, reports 0.
        return gameObject.m_scene?.roots.IndexOf(gameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (m_parent is not null) Move(m_parent.m_children, this, index);
        else if (gameObject.m_scene is { } s) Move(s.roots, gameObject, index);
        // Order does not affect the pose, so nothing is marked dirty and PoseChanged stays silent.
        hasChanged = true;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    private static void Move<T>(List<T> list, T item, int index)
    {
        int i = list.IndexOf(item);
        if (i < 0) return;
        list.RemoveAt(i);
        // Clamped after the removal, when the list is one shorter, so Count means the end. Moving
        // A in [A, B, C] to int.MaxValue leaves [B, C], clamps to 2 and gives [B, C, A].
        index = Math.Clamp(index, 0, list.Count);
        list.Insert(index, item);
    }

    /// <summary>
    /// Works from the last child back, so the former children join the scene's roots in reverse
    /// order.
    /// </summary>
    public void DetachChildren()
    {
        while (m_children.Count > 0) m_children[^1].SetParent(null, true);
    }

    /// <summary>A descendant by name ("Child") or relative path ("Child/Grandchild"), inactive ones included.</summary>
    public Transform Find(string n)
    {
        if (string.IsNullOrEmpty(n)) return null!;
        Transform? current = this;
        int start = 0;
        // Takes one name per round: "Arm/Hand" looks for "Arm" among the direct children, then for
        // "Hand" below it. The first child with the right name is followed without going back, so
        // a second "Arm" is not searched. A trailing slash leads to a last round with an empty
        // name.
        while (current is not null && start <= n.Length)
        {
            int slash = n.IndexOf('/', start);
            var part = slash < 0 ? n.AsSpan(start) : n.AsSpan(start, slash - start);
            Transform? next = null;
            foreach (var c in current.m_children)
                if (!c.m_destroyed && part.SequenceEqual(c.gameObject.name)) { next = c; break; }
            current = next;
            if (slash < 0) break;
            start = slash + 1;
        }
        return current!;
    }

    public Transform FindChild(string n) => Find(n);

    public IEnumerator GetEnumerator()
    {
        // Reads the count anew each time, so changing the children during a foreach does not
        // throw. Removing the current child makes the loop skip the one that follows it.
        for (int i = 0; i < m_children.Count; i++) yield return m_children[i];
    }

    /// <summary>Compares the hierarchy order of two transforms: negative when a comes before b.</summary>
    public static int CompareHierarchyOrder(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b)) return 0;
        int da = a.Depth, db = b.Depth;
        var x = a;
        var y = b;
        // Lifts the deeper one to the other's level. For Root/A/X against Root/B, X is replaced by
        // A, and A and B are then compared as siblings.
        while (da > db) { x = x.m_parent!; da--; }
        while (db > da) { y = y.m_parent!; db--; }
        // Meeting here means one is an ancestor of the other. The depths are read again because da
        // and db were counted down to the same value.
        if (ReferenceEquals(x, y)) return a.Depth > b.Depth ? 1 : -1; // ancestor first
        // Climbs in step until both are siblings, or roots, whose parents are both null.
        while (!ReferenceEquals(x.m_parent, y.m_parent))
        {
            x = x.m_parent!;
            y = y.m_parent!;
        }
        if (x.m_parent is null)
        {
            var sx = x.gameObject.m_scene;
            var sy = y.gameObject.m_scene;
            // Roots of different scenes follow scene order; one without a scene sorts last.
            if (!ReferenceEquals(sx, sy)) return (sx?.order ?? int.MaxValue).CompareTo(sy?.order ?? int.MaxValue);
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    internal int Depth
    {
        get
        {
            int d = 0;
            for (var t = m_parent; t is not null; t = t.m_parent) d++;
            return d;
        }
    }

    // ---- internals --------------------------------------------------------------------------------

    internal void Changed()
    {
        // Must come before the notification, so that a hook reading the world pose gets the new
        // one.
        MarkDirty();
        if (!SuppressPoseChanged) PoseChanged?.Invoke(this);
    }

    internal void MarkDirty()
    {
        m_worldDirty = true;
        hasChanged = true;
        var c = m_children;
        // Goes on even below transforms that are already dirty, because hasChanged has to be
        // raised again where a reader has cleared it. The cost grows with the size of the subtree.
        for (int i = 0; i < c.Count; i++) c[i].MarkDirty();
    }

    private void EnsureWorld()
    {
        if (!m_worldDirty) return;
        var local = Matrix4x4.TRS(GetLocalPosition(), m_localRotation, m_localScale);
        if (m_parent is null)
        {
            m_localToWorld = local;
            m_worldRotation = m_localRotation;
        }
        else
        {
            // The parent's cached values are used directly below, so they have to be current
            // first. The recursion ends at a root or at a clean ancestor.
            m_parent.EnsureWorld();
            m_localToWorld = m_parent.m_localToWorld * local;
            m_worldRotation = m_parent.m_worldRotation * m_localRotation;
        }
        m_worldDirty = false;
    }

    /// <summary>
    /// Exact comparison without tolerance, so even a tiny turn drops the hint. A NaN component
    /// never matches, and the angles are then computed.
    /// </summary>
    private static bool SameBits(Quaternion a, Quaternion b) => a.x == b.x && a.y == b.y && a.z == b.z && a.w == b.w;

    private static Vector3 Wrap(Vector3 e) => new(Quaternion.Wrap360(e.x), Quaternion.Wrap360(e.y), Quaternion.Wrap360(e.z));

    /// <summary>
    /// Writes the fields without a report and marks only this transform. A caller whose target has
    /// children must call MarkDirty as well, as World.ReplaceWithRect does.
    /// </summary>
    internal void CopyPoseFrom(Transform src)
    {
        m_localPosition = src.m_localPosition;
        m_localRotation = src.m_localRotation;
        m_localScale = src.m_localScale;
        m_localEulerHint = src.m_localEulerHint;
        m_localEulerHintRot = src.m_localEulerHintRot;
        m_hasLocalHint = src.m_hasLocalHint;
        m_worldDirty = true;
    }
}
