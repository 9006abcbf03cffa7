/// <summary>The choices of a fly-out game. The defaults are the toolbox's.</summary>
public sealed record FlyOutSettings
{
    public static FlyOutSettings Default { get; } = new();

    /// <summary>A piece snapped by a release is locked, its collider off (the shoe rack keeps it movable).</summary>
    public bool Lock { get; init; } = true;

    /// <summary>A release snap gives sorting order <c>initOrderNum</c> - 5 (the bed) instead of -5 - <c>initOrderNum</c>.</summary>
    public bool SnapOrderInitialMinusFive { get; init; }

    /// <summary>Right after the fly-out starts, z = <c>initOrderNum</c> * -0.001 (the bed).</summary>
    public bool ZAtFlyOut { get; init; }
}
