namespace Brevanollo.Engine;

/// <summary>
/// A 2D collision as seen by one of its two colliders: <see cref="collider"/> is the other one,
/// <see cref="otherCollider"/> the receiver's own. Everything is copied out of the simulation.
/// </summary>
public class Collision2D
{
    private readonly ContactPoint2D[] _contacts;

    internal Collision2D(Collider2D other, Collider2D own, Vector2 relativeVelocity, ContactPoint2D[] contacts, bool enabled)
    {
        collider = other;
        otherCollider = own;
        this.relativeVelocity = relativeVelocity;
        _contacts = contacts;
        this.enabled = enabled;
    }

    /// <summary>The other collider.</summary>
    public Collider2D collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D otherCollider { get; }
    /// <summary>The other collider's body (null for a collider without one).</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    /// <summary>The receiver's own body.</summary>
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;
    /// <summary>The other object: the object of the other body when there is one, else that of the other collider.</summary>
    public GameObject gameObject => rigidbody != null ? rigidbody.gameObject : collider.gameObject;
    public Transform transform => rigidbody != null ? rigidbody.transform : collider.transform;
    /// <summary>Velocity of the other body relative to the receiver's body, taken before the solve.</summary>
    public Vector2 relativeVelocity { get; }
    public bool enabled { get; }
    public int contactCount => _contacts.Length;
    /// <summary>A copy of the contact points.</summary>
    public ContactPoint2D[] contacts => (ContactPoint2D[])_contacts.Clone();

    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)_contacts.Length)
            throw new ArgumentOutOfRangeException(nameof(index));
        return _contacts[index];
    }

    public int GetContacts(ContactPoint2D[] contacts)
    {
        int n = Math.Min(contacts.Length, _contacts.Length);
        Array.Copy(_contacts, contacts, n);
        return n;
    }

    public int GetContacts(List<ContactPoint2D> contacts)
    {
        contacts.Clear();
        contacts.AddRange(_contacts);
        return _contacts.Length;
    }
}
