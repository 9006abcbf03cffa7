namespace Brevanollo.Engine.Services;

/// <summary>Preset haptic patterns.</summary>
public enum HapticPreset { Selection, Success, Warning, Failure, RigidImpact, SoftImpact, LightImpact, MediumImpact, HeavyImpact }

/// <summary>The haptics stand-in: there is no haptic device, so each effect is logged.</summary>
public static class Haptics
{
    /// <summary>Raised with the effect's name after each effect (for tools and tests).</summary>
    public static event Action<string>? EffectPlayed;

    public static void PlayPreset(HapticPreset preset) => Play(preset.ToString());

    /// <summary>Plays a haptic clip by its name.</summary>
    public static void PlayClip(string clipName) => Play("clip " + (string.IsNullOrEmpty(clipName) ? "(none)" : clipName));

    /// <summary>One plain vibration.</summary>
    public static void Vibrate() => Play("Vibrate");

    static void Play(string effect)
    {
        Debug.Log("Haptic: " + effect);
        EffectPlayed?.Invoke(effect);
    }

    internal static void Reset() => EffectPlayed = null;
}
