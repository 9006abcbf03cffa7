/// <summary>The shattered plate: counts the pieces put back and wins at the sixteenth.</summary>
public class GhepDia_Manager : VorShardManager
{
    public static GhepDia_Manager? instance;

    public AudioClip? breakSound;

    public override int PiecesToWin => 16;

    void Start()
    {
        instance = this;
    }

    public void CheckWinGD() => CountOne();
}
