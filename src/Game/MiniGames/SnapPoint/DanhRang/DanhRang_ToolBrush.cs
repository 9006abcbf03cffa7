/// <summary>The toothbrush: dragged at its grab offset in the plane z = 0.</summary>
public class DanhRang_ToolBrush : ToolDrag
{
    public Camera? cam;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown() => Grab();

    void OnMouseDrag() => FollowFlat();
}
