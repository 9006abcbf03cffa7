/*
 * Passes each step of a level's solution straight to the host given at construction, which keeps
 * the pointer and the frame count; the driver holds no other state. A drag is a sequence: Press
 * first, then MoveTo or DragTo, then Release, as CaoRauSolution.Sweep does it.
 */
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>Plays a solution on the headless host's scripted pointer.</summary>
public sealed class HeadlessLevelDriver(HeadlessHost host) : ILevelDriver
{
    public int Frames => host.FramesRun;

    public void Press(Vector3 world) => host.Press(world);
    public void MoveTo(Vector3 world, int frames = 1) => host.MoveTo(world, frames);
    public void DragTo(Vector3 world, int frames = 10) => host.DragTo(world, frames);
    public void Release() => host.Release();
    public void Tap(Vector3 world) => host.Tap(world);
    public void PressScreen(Vector2 screen) => host.PressScreen(screen);
    public void DragToScreen(Vector2 screen, int frames = 10) => host.DragToScreen(screen, frames);
    public void TapScreen(Vector2 screen) => host.TapScreen(screen);
    public void Wait(double seconds) => host.RunSeconds(seconds);
    public bool WaitUntil(Func<bool> condition, double timeoutSeconds = 10) => host.RunUntil(condition, timeoutSeconds);
}
