using Brevanollo.Engine.UI;

/// <summary>An invisible graphic that only catches touches: it draws nothing (its colour stays clear) but
/// receives raycasts like any graphic.</summary>
public class Empty4Raycast : Image
{
    static readonly Color s_clear = new(0f, 0f, 0f, 0f);

    public override Color color
    {
        get => s_clear;
        set { }
    }
}
