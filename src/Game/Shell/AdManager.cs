/// <summary>The static access point to the ads manager.</summary>
public class AdManager : MonoBehaviour
{
    public static AdsManager Instance
    {
        get => MonoSingleton<AdsManager>.Instance;
        set { }
    }
}
