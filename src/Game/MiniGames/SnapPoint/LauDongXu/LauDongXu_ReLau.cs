/// <summary>The rag: dragged at its grab offset in the plane z = 0; its release stops the sounds and tests the win.</summary>
public class LauDongXu_ReLau : ToolDrag
{
    public Camera? cam;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown() => Grab();

    void OnMouseDrag() => FollowFlat();

    void OnMouseUp()
    {
        SoundManager.Instance.StopAll();
        LauDongXu_Manager.Ins?.CheckIsWinGame();
    }
}
