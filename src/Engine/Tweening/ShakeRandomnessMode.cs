namespace Brevanollo.Engine.Tweening;

public enum ShakeRandomnessMode
{
    /// <summary>Every new direction is random within the randomness angle.</summary>
    Full,
    /// <summary>Directions swing back and forth with less randomness: a more regular shake.</summary>
    Harmonic,
}
