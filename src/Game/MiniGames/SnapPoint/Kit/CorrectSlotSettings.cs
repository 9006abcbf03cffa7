/// <summary>
/// The choices of a correct-slot game. The defaults are the most common ones: the objects' own pointer callbacks,
/// the lock, sorting order 100 while held and the scene's order after a landing, a landing with the drop clip for
/// a preset object, and the SOFT haptic at the win.
/// </summary>
public sealed record CorrectSlotSettings
{
    public static CorrectSlotSettings Default { get; } = new();

    /// <summary>Own pointer callbacks, or driven by the game's central picker.</summary>
    public SnapInput Input { get; init; } = SnapInput.Handlers;

    /// <summary>A landed object is locked.</summary>
    public bool Lock { get; init; } = true;

    /// <summary>Sorting order 100 while held (and the scene's order after), or last among its siblings with no
    /// sorting order changes anywhere.</summary>
    public SnapFront Front { get; init; } = SnapFront.SortingOrder;

    /// <summary>At the start the object flies to its play pose in 1 s.</summary>
    public bool FlyIn { get; init; }

    /// <summary>A preset object lands at the start without the drop clip.</summary>
    public bool PresetSilent { get; init; }

    /// <summary>A preset object's collider goes off after its landing at the start.</summary>
    public bool PresetColliderOff { get; init; }

    /// <summary>Seconds of the landing move of an object with a body (0.5 s without one).</summary>
    public float BodyLandingSeconds { get; init; } = 0.5f;

    /// <summary>The haptic of the landing that wins.</summary>
    public VIBRATION_TYPE WinHaptic { get; init; } = VIBRATION_TYPE.SOFT;

    /// <summary>A haptic played at once on every correct landing, or none.</summary>
    public VIBRATION_TYPE? CorrectLandingHaptic { get; init; }

    /// <summary>The authoring tool that sets an object's z from a sorting order sets its points' z too.</summary>
    public bool ZOfPoints { get; init; } = true;

    /// <summary>Whether held and landed objects change their sorting order.</summary>
    public bool UsesSortingOrders => Front == SnapFront.SortingOrder;
}
