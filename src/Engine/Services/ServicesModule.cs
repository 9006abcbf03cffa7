using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Services;

/// <summary>
/// The SDK stand-ins' slot in the frame: at the start of the update phase the simulated ads SDK's clock moves
/// on by the frame's real time, then the work posted to the main thread runs.
/// </summary>
public sealed class ServicesModule : IEngineModule
{
    /// <summary>Order in the update phase: before the behaviours' Update (order 0).</summary>
    public const int UpdateOrder = -100;

    readonly Action _tick = Tick;

    public int Order => -900;

    public void Install()
    {
        MainThreadDispatcher.Bind();
        EngineLoop.Register(FramePhase.Update, UpdateOrder, _tick);
    }

    public void Shutdown()
    {
        EngineLoop.Unregister(FramePhase.Update, _tick);
        MainThreadDispatcher.Clear();
        SimulatedAdsSdk.DisposeAll();
        RemoteConfig.Reset();
        Analytics.Reset();
        Haptics.Reset();
        RatePrompt.Reset();
        NetworkSettings.Reset();
        Battery.PowerSupplyRoot = Battery.DefaultPowerSupplyRoot;
    }

    static void Tick()
    {
        SimulatedAdsSdk.AdvanceAll(Time.unscaledDeltaTime);
        MainThreadDispatcher.Drain();
    }
}
