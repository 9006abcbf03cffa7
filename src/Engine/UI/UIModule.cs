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
        UIRaycaster.WorldRaycast = PickWorld;
        EngineLoop.Register(FramePhase.Pointer, -100, Tick);
    }

    static void Tick()
    {
        Vector3 p = Input.mousePosition;
        UIInput.Process(new Vector2(p.x, p.y), Input.GetMouseButton(0));
        Selectable.UpdateAll();
    }

    /// <summary>The world object pointer routing would pick, with the world point under the pointer at its depth.</summary>
    static (GameObject, Vector3)? PickWorld(Vector2 screen)
    {
        GameObject go = PointerRouting.Pick(screen);
        if (go == null) return null;
        Camera cam = Camera.main;
        if (cam == null) return (go, new Vector3(screen.x, screen.y, 0f));
        float z = go.transform.position.z;
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, z - cam.transform.position.z));
        return (go, new Vector3(w.x, w.y, z));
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
