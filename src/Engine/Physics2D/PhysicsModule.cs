using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine;

/// <summary>The 2D physics in the frame loop: one simulation step per fixed step, and the world picker of the pointer.</summary>
public sealed class PhysicsModule : IEngineModule
{
    public int Order => 100;

    public void Install()
    {
        PhysicsWorld.Reset();
        Physics2D.ResetSettings();
        EngineLoop.Register(FramePhase.PhysicsStep, 0, Tick);
        PointerRouting.WorldPicker = Pick;
    }

    public void Shutdown()
    {
        EngineLoop.Unregister(FramePhase.PhysicsStep, Tick);
        if (PointerRouting.WorldPicker == (PointerPicker)Pick) PointerRouting.WorldPicker = null;
        PhysicsWorld.Reset();
        Physics2D.ResetSettings();
    }

    private static void Tick() => PhysicsWorld.Instance.Step(Time.fixedDeltaTime);

    /// <summary>The objects of every collider (triggers too) under a reference-screen point, seen through the main camera.</summary>
    private static void Pick(Vector2 screenPoint, List<PointerHit> hits)
    {
        var cam = Camera.main;
        if (cam is null) return;
        PhysicsWorld.Instance.Pick(cam.ScreenPointToRay(screenPoint), hits);
    }
}
