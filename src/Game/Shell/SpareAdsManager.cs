/// <summary>An empty singleton kept beside the ads manager.</summary>
public class SpareAdsManager : MonoSingleton<SpareAdsManager>
{
}
