/// <summary>Who drives a drag object: its own pointer callbacks, or a central picker (V1).</summary>
public enum SnapInput
{
    Handlers,
    Picker,
}

/// <summary>How a held object follows the pointer (V2).</summary>
public enum SnapMotion
{
    /// <summary>Position set directly; z stays as it was at the press.</summary>
    KeepZ,

    /// <summary>Position set directly with z = 0.</summary>
    ZZero,

    /// <summary>The body is made dynamic at the press and moved by its position move.</summary>
    Body,
}

/// <summary>The rotation an object takes when it snaps (V5).</summary>
public enum SnapPose
{
    Identity,
    PointRotation,
    Unchanged,
}

/// <summary>The sorting order an object takes when it snaps (V6).</summary>
public enum SnapOrderRule
{
    /// <summary><see cref="SnapVariation.FixedOrder"/>.</summary>
    Fixed,

    /// <summary>The order the scene gave it.</summary>
    Initial,

    /// <summary>The order the scene gave it, minus 5.</summary>
    InitialMinusFive,
}

/// <summary>When the snap haptic plays (V7).</summary>
public enum SnapHaptic
{
    EverySnap,
    WinOnly,
    None,
}

/// <summary>When the drop clip plays (V7).</summary>
public enum SnapDownSound
{
    EveryRelease,
    SnapOnly,
    MissOnly,
    None,

    /// <summary>On a snap, after the win test and its steps.</summary>
    SnapAfterWinTest,
}

/// <summary>Where objects start (V9).</summary>
public enum SnapStart
{
    None,

    /// <summary>An object with <c>correctObjectFirst</c> starts locked on its first point.</summary>
    CorrectObjectFirst,

    /// <summary>An object starting within reach of a free point starts placed there, unlocked.</summary>
    FirstFit,
}

/// <summary>What a snap does to the object's body.</summary>
public enum SnapBodyAtSnap
{
    Unchanged,

    /// <summary>Kinematic, velocity zero, rotation frozen.</summary>
    Kinematic,

    Static,
}

/// <summary>How a held object is brought to the front.</summary>
public enum SnapFront
{
    /// <summary>Sorting order 100 while held.</summary>
    SortingOrder,

    /// <summary>Moved to the last place among its siblings; sorting orders are left alone.</summary>
    LastSibling,
}

/// <summary>The position shake of a snap: the tweening package's shake, no snapping, fading out, full randomness.</summary>
public readonly record struct SnapShake(float Duration, float Strength, int Vibrato, float Randomness)
{
    /// <summary>0.2 s, strength 0.05, vibrato 2, randomness 90.</summary>
    public static SnapShake Standard { get; } = new(0.2f, 0.05f, 2, 90f);
}

/// <summary>
/// The choices of a snap-point drag game (V1 to V12). The defaults are the gift box, the pattern's reference
/// member; a game states only what differs, with <c>SnapVariation.GiftBox with { ... }</c>.
/// </summary>
public sealed record SnapVariation
{
    /// <summary>The reference member's choices.</summary>
    public static SnapVariation GiftBox { get; } = new();

    /// <summary>
    /// The physics packing (V11) as the lunch box has it: small bodies dragged at z = 0, no lock, the collider and
    /// the rotation kept at the snap, order 0, no shake or haptic, the drop clip on a snap only, a miss without
    /// restore, no start placement or tilt, the knock-out threshold 0.1, and the colliders left on after the win.
    /// </summary>
    public static SnapVariation PhysicsPacking { get; } = GiftBox with
    {
        Motion = SnapMotion.ZZero,
        Lock = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        FixedOrder = 0,
        Shake = null,
        Haptic = SnapHaptic.None,
        DownSound = SnapDownSound.SnapOnly,
        MissRestore = false,
        Start = SnapStart.None,
        StartTilt = false,
        StartZFromOrder = false,
        KnockOutThreshold = 0.1f,
        DisableAllAtWin = false,
    };

    /// <summary>V1: own pointer callbacks, or driven by the game's central picker.</summary>
    public SnapInput Input { get; init; } = SnapInput.Handlers;

    /// <summary>V2.</summary>
    public SnapMotion Motion { get; init; } = SnapMotion.KeepZ;

    /// <summary>The collider is off while the object is held (a held book keeps it and pushes the others).</summary>
    public bool ColliderOffWhileHeld { get; init; } = true;

    /// <summary>How the held object comes to the front.</summary>
    public SnapFront Front { get; init; } = SnapFront.SortingOrder;

    /// <summary>Seconds of the turn upright at the press; 0 turns at once.</summary>
    public float UprightSeconds { get; init; }

    /// <summary>Press and release kill the tweens of the object's transform first.</summary>
    public bool KillTweensOnTouch { get; init; }

    /// <summary>V3: the drag is clamped to the screen edges taken 0.1 s after the start.</summary>
    public bool Clamp { get; init; } = true;

    /// <summary>V4: a snapped object is locked.</summary>
    public bool Lock { get; init; } = true;

    /// <summary>A snap turns the collider off (the lock alone keeps some games' objects in place).</summary>
    public bool ColliderOffAtSnap { get; init; } = true;

    /// <summary>V5.</summary>
    public SnapPose Pose { get; init; } = SnapPose.Identity;

    /// <summary>V6.</summary>
    public SnapOrderRule Order { get; init; } = SnapOrderRule.Fixed;

    /// <summary>V6: the order of <see cref="SnapOrderRule.Fixed"/>.</summary>
    public int FixedOrder { get; init; } = -2;

    /// <summary>V7: the snap shake, or none.</summary>
    public SnapShake? Shake { get; init; } = SnapShake.Standard;

    /// <summary>V7.</summary>
    public SnapHaptic Haptic { get; init; } = SnapHaptic.EverySnap;

    /// <summary>V7.</summary>
    public SnapDownSound DownSound { get; init; } = SnapDownSound.EveryRelease;

    /// <summary>V8: seconds of the miss tilt.</summary>
    public float MissSeconds { get; init; } = 0.2f;

    /// <summary>V8: a miss puts the sorting order and z back (without it the object keeps order 100).</summary>
    public bool MissRestore { get; init; } = true;

    /// <summary>V8: the miss frees the body's rotation and tilts the body (default ease) instead of the transform.</summary>
    public bool MissTiltsBody { get; init; }

    /// <summary>V9.</summary>
    public SnapStart Start { get; init; } = SnapStart.CorrectObjectFirst;

    /// <summary>V9: the start turns the object by a whole number of degrees from -10 to 9.</summary>
    public bool StartTilt { get; init; } = true;

    /// <summary>The start sets z = the scene's sorting order * -0.001.</summary>
    public bool StartZFromOrder { get; init; } = true;

    /// <summary>Seconds of scaled time the start waits before it takes the screen edges.</summary>
    public float StartWait { get; init; } = 0.1f;

    /// <summary>V10: the win needs every object on one of its right points.</summary>
    public bool RightSpots { get; init; }

    /// <summary>V11: above 0, the physics packing: gravity scale 0 at the start, the knock-out watch with this
    /// threshold, and bodies static at the win.</summary>
    public float KnockOutThreshold { get; init; }

    /// <summary>What a snap does to the body.</summary>
    public SnapBodyAtSnap BodyAtSnap { get; init; } = SnapBodyAtSnap.Unchanged;

    /// <summary>A won snap puts every object exactly on its point.</summary>
    public bool FixPosAtWin { get; init; } = true;

    /// <summary>A won snap turns every listed object's collider off.</summary>
    public bool DisableAllAtWin { get; init; } = true;

    /// <summary>The physics packing is on.</summary>
    public bool Packing => KnockOutThreshold > 0f;
}
