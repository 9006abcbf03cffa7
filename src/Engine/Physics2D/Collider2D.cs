using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brevanollo.Engine;

/// <summary>
/// Base of the 2D colliders. A collider joins the nearest body on its object or a parent; without one it is static.
/// The transform's scale applies to its shape.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool _isTrigger;
    private Vector2 _offset;
    private PhysicsMaterial2D? _sharedMaterial;
    private float _density = 1f;
    private bool _usedByEffector;
    private bool _usedByComposite;

    // Simulation state, owned by the world.
    [NonSerialized] internal readonly List<FixtureInfo> m_fixtures = new(1);
    [NonSerialized] internal Body? m_ownBody;           // the static body of a collider without a rigidbody
    [NonSerialized] internal Rigidbody2D? m_attached;   // the body the fixtures are on, when not m_ownBody
    [NonSerialized] internal bool m_registered;
    [NonSerialized] internal bool m_shapeDirty = true;
    [NonSerialized] internal Affine2 m_builtMap;
    [NonSerialized] internal int m_builtLayer;
    [NonSerialized] internal int m_builtMaterialVersion = -1;
    [NonSerialized] internal PhysicsMaterial2D? m_builtMaterial;

    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            foreach (var f in m_fixtures) f.fixture.IsSensor = value;
        }
    }

    public Vector2 offset
    {
        get => _offset;
        set { if (_offset != value || !_offset.Equals(value)) { _offset = value; ShapeChanged(); } }
    }

    public PhysicsMaterial2D? sharedMaterial
    {
        get => _sharedMaterial;
        set { _sharedMaterial = value; ShapeChanged(); }
    }

    public float density
    {
        get => _density;
        set { _density = value; ShapeChanged(); }
    }

    /// <summary>Accepted; effectors are not simulated.</summary>
    public bool usedByEffector { get => _usedByEffector; set => _usedByEffector = value; }
    /// <summary>Accepted; composite colliders are not simulated.</summary>
    public bool usedByComposite { get => _usedByComposite; set => _usedByComposite = value; }

    /// <summary>The body this collider is attached to (on its object or the nearest parent), or null when static.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            if (m_registered) PhysicsWorld.Instance.Sync();
            return m_attached != null ? m_attached : PhysicsWorld.FindBody(this);
        }
    }

    public float friction => (_sharedMaterial ?? m_attached?.sharedMaterial)?.friction ?? 0.4f;
    public float bounciness => (_sharedMaterial ?? m_attached?.sharedMaterial)?.bounciness ?? 0f;

    /// <summary>World-space bounds of the collider's shapes (empty at its position while it is not simulated).</summary>
    public Bounds bounds
    {
        get
        {
            if (m_registered) PhysicsWorld.Instance.Sync();
            float z = transform.position.z;
            if (m_fixtures.Count == 0) return new Bounds(new Vector3(transform.position.x, transform.position.y, z), Vector3.zero);
            bool first = true;
            Vector2 lo = default, hi = default;
            foreach (var fi in m_fixtures)
            {
                for (int c = 0; c < fi.proxies.Length; c++)
                {
                    var aabb = fi.Bounds(c);
                    var a = aabb.LowerBound.ToE();
                    var b = aabb.UpperBound.ToE();
                    if (first) { lo = a; hi = b; first = false; }
                    else { lo = Vector2.Min(lo, a); hi = Vector2.Max(hi, b); }
                }
            }
            if (first) return new Bounds(new Vector3(transform.position.x, transform.position.y, z), Vector3.zero);
            var center = (lo + hi) * 0.5f;
            var size = hi - lo;
            return new Bounds(new Vector3(center.x, center.y, z), new Vector3(size.x, size.y, 0f));
        }
    }

    public int shapeCount
    {
        get
        {
            if (m_registered) PhysicsWorld.Instance.Sync();
            return m_fixtures.Count;
        }
    }

    /// <summary>Whether the world point lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point) => PhysicsWorld.Instance.ColliderContainsPoint(this, point);

    /// <summary>Colliders overlapping this one that pass the filter, written into <paramref name="results"/>; never more than its room.</summary>
    public int OverlapCollider(ContactFilter2D contactFilter, Collider2D[] results) => PhysicsWorld.Instance.OverlapCollider(this, contactFilter, results);

    public int OverlapCollider(ContactFilter2D contactFilter, List<Collider2D> results) => PhysicsWorld.Instance.OverlapCollider(this, contactFilter, results);

    public bool IsTouching(Collider2D collider) => PhysicsWorld.Instance.IsTouching(this, collider, null);

    public bool IsTouching(ContactFilter2D contactFilter) => PhysicsWorld.Instance.IsTouching(this, null, contactFilter);

    public bool IsTouching(Collider2D collider, ContactFilter2D contactFilter) => PhysicsWorld.Instance.IsTouching(this, collider, contactFilter);

    public bool IsTouchingLayers() => IsTouchingLayers(Physics2D.AllLayers);

    public bool IsTouchingLayers(int layerMask)
    {
        var f = new ContactFilter2D();
        f.useTriggers = true;
        f.SetLayerMask(layerMask);
        return PhysicsWorld.Instance.IsTouching(this, null, f);
    }

    public ColliderDistance2D Distance(Collider2D collider) => PhysicsWorld.Instance.Distance(this, collider);

    public Vector2 ClosestPoint(Vector2 position) => PhysicsWorld.Instance.ClosestPoint(this, position);

    public int Raycast(Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
        => PhysicsWorld.Instance.ColliderRaycast(this, direction, ContactFilter2D.ForQuery(layerMask, float.NegativeInfinity, float.PositiveInfinity), results, distance);

    /// <summary>Emits the collider's shapes in its local space.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    internal void ShapeChanged() => m_shapeDirty = true;

    internal override void EngineEnable() => PhysicsWorld.Instance.AddCollider(this);

    internal override void EngineDisable() => PhysicsWorld.Existing?.RemoveCollider(this);

    internal override void EngineDestroy(bool awoken) => PhysicsWorld.Existing?.RemoveCollider(this);

    internal override void EngineCloned(Component source)
    {
        if (source is not Collider2D s) return;
        _isTrigger = s._isTrigger;
        _offset = s._offset;
        _sharedMaterial = s._sharedMaterial;
        _density = s._density;
        _usedByEffector = s._usedByEffector;
        _usedByComposite = s._usedByComposite;
        CopyShapeFrom(s);
    }

    /// <summary>Copies the subclass's shape settings from a collider of the same type.</summary>
    internal virtual void CopyShapeFrom(Collider2D source) { }
}
