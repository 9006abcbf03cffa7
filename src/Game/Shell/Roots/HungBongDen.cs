/// <summary>The bonus level's group button: shows the play counter towards the bonus level.</summary>
public class HungBongDen : MonoBehaviour
{
    /// <summary>The counter text: n followed by "/30" below 30, else "Ready".</summary>
    public string CounterText { get; private set; } = "";

    public virtual void UpdateUI()
    {
        var data = Facade.Instance.PlayerData;
        int n = data.NumberPlayToUnlockGameHint;
        CounterText = n < 30 ? n + "/30" : "Ready";
    }
}
