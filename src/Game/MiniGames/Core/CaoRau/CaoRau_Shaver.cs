/// <summary>The razor: its release stops the sounds and tests the win.</summary>
public class CaoRau_Shaver : CaoRau_Tool
{
    public CaoRauController? controller;

    protected override void Released()
    {
        SoundManager.Instance.StopAll();
        if (canDrag && controller != null) controller.CheckWin();
    }
}
