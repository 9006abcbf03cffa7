namespace Brevanollo.Engine;

/// <summary>Friction and bounciness shared by colliders (and bodies) that use it.</summary>
public sealed class PhysicsMaterial2D
{
    private float _friction = 0.4f;
    private float _bounciness;

    public PhysicsMaterial2D() { }
    public PhysicsMaterial2D(string name) { this.name = name; }

    public string name { get; set; } = "";

    public float friction
    {
        get => _friction;
        set { _friction = value; Version++; }
    }

    public float bounciness
    {
        get => _bounciness;
        set { _bounciness = value; Version++; }
    }

    /// <summary>Bumped at every change so colliders using the material refresh their fixtures.</summary>
    internal int Version { get; private set; }
}
