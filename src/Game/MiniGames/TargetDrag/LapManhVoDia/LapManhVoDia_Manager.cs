/// <summary>The broken plate: the last drawing order handed out and the pieces placed; the fifteenth wins.</summary>
public class LapManhVoDia_Manager : VorShardManager
{
    public static LapManhVoDia_Manager? instance;

    public int layer = 6;

    public override int PiecesToWin => 15;

    void Start()
    {
        instance = this;
    }

    public void CheckWinLMVD() => CountOne();
}
