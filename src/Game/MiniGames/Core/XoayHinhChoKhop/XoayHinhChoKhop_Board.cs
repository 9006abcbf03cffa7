using Brevanollo.Engine.UI;

/// <summary>The scene's fit test: raises <see cref="onAllFit"/> once, when every shape of the board has fitted.</summary>
public class XoayHinhChoKhop_Board : MonoBehaviour
{
    public XoayHinhChoKhop_Shape[] shapes = Array.Empty<XoayHinhChoKhop_Shape>();
    public UIEvent onAllFit = new();
    public bool done;

    public void ShapeFitted()
    {
        if (done || !Pieces.AllDone(shapes, s => s.isFit)) return;
        done = true;
        onAllFit.Invoke();
    }
}
