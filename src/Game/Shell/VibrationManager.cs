/*
 * Maps an effect kind to the haptics service: nine kinds have a fixed preset, and the others are
 * looked up in a list of named clips. The player's haptics state is read on each call, so a change
 * of the switch applies from the next effect.
 */
using Brevanollo.Engine.Services;

/// <summary>Plays a haptic effect of a given kind while the haptics switch is on.</summary>
public class VibrationManager : MonoSingleton<VibrationManager>
{
    public List<VibrationData> ListDatas = new();

    public void PlayVibrationByType(VIBRATION_TYPE type)
    {
        var data = Facade.Instance.PlayerData;
        if (data == null || data.m_VibrateState != 1) return;
        switch (type)
        {
            case VIBRATION_TYPE.SELECTION: Haptics.PlayPreset(HapticPreset.Selection); return;
            case VIBRATION_TYPE.SUCCESS: Haptics.PlayPreset(HapticPreset.Success); return;
            case VIBRATION_TYPE.WARNING: Haptics.PlayPreset(HapticPreset.Warning); return;
            case VIBRATION_TYPE.FAILURE: Haptics.PlayPreset(HapticPreset.Failure); return;
            case VIBRATION_TYPE.RIGID: Haptics.PlayPreset(HapticPreset.RigidImpact); return;
            case VIBRATION_TYPE.SOFT: Haptics.PlayPreset(HapticPreset.SoftImpact); return;
            case VIBRATION_TYPE.LIGHT: Haptics.PlayPreset(HapticPreset.LightImpact); return;
            case VIBRATION_TYPE.MEDIUM: Haptics.PlayPreset(HapticPreset.MediumImpact); return;
            case VIBRATION_TYPE.HEAVY: Haptics.PlayPreset(HapticPreset.HeavyImpact); return;
        }
        if (ListDatas.Count == 0) return;
        // A kind with no entry plays the first one in the list, so the order of entries matters:
        // with only DICE listed, LASER plays the DICE clip.
        var entry = ListDatas.Find(d => d._type == type) ?? ListDatas[0];
        Haptics.PlayClip(entry.Clip);
    }
}
