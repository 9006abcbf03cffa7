namespace Brevanollo.Engine.Timeline;

/// <summary>A name used as an identity, compared by its text.</summary>
public readonly struct PropertyName : IEquatable<PropertyName>
{
    private readonly string? _name;

    public PropertyName(string name) { _name = name; }

    public static bool IsNullOrEmpty(PropertyName prop) => string.IsNullOrEmpty(prop._name);

    public static implicit operator PropertyName(string name) => new(name);

    public bool Equals(PropertyName other) => string.Equals(_name ?? "", other._name ?? "", StringComparison.Ordinal);
    public override bool Equals(object? obj) => obj is PropertyName p && Equals(p);
    public override int GetHashCode() => (_name ?? "").GetHashCode(StringComparison.Ordinal);
    public static bool operator ==(PropertyName a, PropertyName b) => a.Equals(b);
    public static bool operator !=(PropertyName a, PropertyName b) => !a.Equals(b);
    public override string ToString() => _name ?? "";
}

/// <summary>A message a timeline sends to receivers (a marker that notifies implements it).</summary>
public interface INotification
{
    PropertyName id { get; }
}

/// <summary>A component that hears the notifications of the timelines that play on or bind its object.</summary>
public interface INotificationReceiver
{
    /// <summary>A marker was passed; <paramref name="context"/> is null for timeline markers.</summary>
    void OnNotify(Playable origin, INotification notification, object context);
}

[Flags]
public enum NotificationFlags : short
{
    /// <summary>Also sent by manual evaluations.</summary>
    TriggerInEditMode = 1,
    /// <summary>Sent when playback starts after the marker's time.</summary>
    Retroactive = 2,
    /// <summary>Sent at most once per built graph.</summary>
    TriggerOnce = 4,
}

public interface INotificationOptionProvider
{
    NotificationFlags flags { get; }
}

/// <summary>A point in time on a track.</summary>
public interface IMarker
{
    double time { get; set; }
    TrackAsset? parent { get; }
    void Initialize(TrackAsset parent);
}

/// <summary>Base of marker types.</summary>
public abstract class Marker : Object, IMarker
{
    private double _time;

    public TrackAsset? parent { get; private set; }

    public double time
    {
        get => _time;
        set => _time = Math.Max(0, value);
    }

    public void Initialize(TrackAsset parent)
    {
        if (this.parent == null)
        {
            this.parent = parent;
            OnInitialize(parent);
        }
    }

    public virtual void OnInitialize(TrackAsset aPent) { }
}
