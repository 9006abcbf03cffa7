/*
 * Gives each derived test its own headless host and a list of what the engine logs while the test
 * runs. The host is built by a field initializer before the constructor subscribes, and Dispose
 * unsubscribes before closing the host, so messages from startup and shutdown stay out of the
 * list.
 */
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Tweening;

/// <summary>A headless host with the tween module, and a record of what the engine logged.</summary>
public abstract class HostTweenTestBase : IDisposable
{
    protected readonly HeadlessHost host = new(new HostOptions { ConsoleLog = false });
    protected readonly List<(LogType type, string message, Object? context)> logs = new();

    protected HostTweenTestBase() => Debug.logged += OnLogged;

    void OnLogged(LogType type, string message, Object? context) => logs.Add((type, message, context));

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this object alive and go on
        // recording later tests.
        Debug.logged -= OnLogged;
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Transform NewTransform(string name = "t", Vector3 position = default)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        return go.transform;
    }

    protected static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");
}
