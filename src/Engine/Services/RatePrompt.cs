namespace Brevanollo.Engine.Services;

public enum RateAnswer { None, Rate, Later }

/// <summary>
/// The rate-the-app stand-in: <see cref="Open"/> asks for the prompt; the game's overlay shows it while
/// <see cref="IsOpen"/> and reports the player's choice through <see cref="Answer"/>, which is recorded in the
/// preferences under <see cref="AnswerKey"/>.
/// </summary>
public static class RatePrompt
{
    public const string AnswerKey = "RatePromptAnswer";

    public static bool IsOpen { get; private set; }

    /// <summary>Raised when the prompt opens or closes.</summary>
    public static event Action? Changed;

    /// <summary>The last recorded answer.</summary>
    public static RateAnswer LastAnswer =>
        Enum.TryParse<RateAnswer>(PlayerPrefs.GetString(AnswerKey, nameof(RateAnswer.None)), out var a) ? a : RateAnswer.None;

    public static void Open()
    {
        if (IsOpen) return;
        IsOpen = true;
        Debug.Log("Rate prompt opened");
        Changed?.Invoke();
    }

    /// <summary>Records the answer and closes the prompt; nothing when it is not open.</summary>
    public static void Answer(RateAnswer answer)
    {
        if (!IsOpen || answer == RateAnswer.None) return;
        IsOpen = false;
        PlayerPrefs.SetString(AnswerKey, answer.ToString());
        Debug.Log("Rate prompt answered: " + answer);
        Changed?.Invoke();
    }

    internal static void Reset()
    {
        IsOpen = false;
        Changed = null;
    }
}
