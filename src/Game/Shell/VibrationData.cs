/// <summary>A haptic clip listed for a kind of effect.</summary>
[Serializable]
public class VibrationData
{
    public VIBRATION_TYPE _type;

    /// <summary>Name of the haptic clip.</summary>
    public string Clip = "";
}
