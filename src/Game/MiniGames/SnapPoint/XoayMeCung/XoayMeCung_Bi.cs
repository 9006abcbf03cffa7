/// <summary>A ball rolling in the maze: once it has entered the goal it stays counted.</summary>
public class XoayMeCung_Bi : MonoBehaviour
{
    public bool IsWin;
}
