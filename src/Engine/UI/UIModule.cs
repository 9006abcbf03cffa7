using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.UI;

/// <summary>
/// The UI event system in the frame: first in the pointer phase (so a raycast target claims a press before
/// world colliders), selectable tints after it.
/// </summary>
public sealed class UIModule : IEngineModule
{
    public int Order => 100;

    public void Install()
    {
        UIInput.Reset();
        PointerRouting.UiHitTest = screen => UIRaycaster.RaycastUI(screen).isValid;
        EngineLoop.Register(FramePhase.Pointer, -100, Tick);
    }

    static void Tick()
    {
        Vector3 p = Input.mousePosition;
        UIInput.Process(new Vector2(p.x, p.y), Input.GetMouseButton(0));
        Selectable.UpdateAll();
    }

    public void Shutdown()
    {
        PointerRouting.UiHitTest = null;
        UIRaycaster.WorldRaycast = null;
        UIInput.Reset();
        EventSystem.Reset();
        Canvas.s_All.Clear();
        Selectable.s_All.Clear();
    }
}
