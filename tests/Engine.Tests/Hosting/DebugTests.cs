/*
 * Checks what Debug does with a line: it goes to listeners with its type and context, is counted
 * by type and may be appended to a file. The HostTest base starts a headless host before the test
 * body and collects logged lines in Logged. The last test checks that EngineLoop.Guard turns an
 * exception from a callback into a logged one.
 */
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Hosting;

/// <summary>
/// The counters, listeners and log file path are static, so these tests must not run beside others
/// that use the engine.
/// </summary>
[Collection("Engine")]
public class DebugTests : HostTest
{
    [Fact]
    public void LinesReachListenersAndCountersWithTheirContext()
    {
        var seen = new List<(LogType, string, Object?)>();
        Debug.logged += (t, m, c) => seen.Add((t, m, c));
        var go = new GameObject("ctx");
        Debug.Log("hello", go);
        Debug.LogWarning("careful");
        Debug.LogError("bad");
        Debug.LogFormat("{0} and {1:F1}", "x", 1.5f);
        Debug.LogException(new InvalidOperationException("boom"), go);
        Assert.Equal(new[] { LogType.Log, LogType.Warning, LogType.Error, LogType.Log, LogType.Exception }, seen.Select(s => s.Item1));
        Assert.Equal("x and 1.5", seen[3].Item2);
        Assert.Same(go, seen[0].Item3);
        // The exception line carries both the exception's message and the name of the context
        // object.
        Assert.Contains("boom", seen[4].Item2);
        Assert.Contains("ctx", seen[4].Item2);
        Assert.Equal(1, Debug.exceptionCount);
        // One LogError and one LogException were made: an exception raises its own counter and not
        // the error counter.
        Assert.Equal(1, Debug.errorCount);
        Assert.Equal(1, Debug.warningCount);
    }

    [Fact]
    public void LinesAreAppendedToTheLogFile()
    {
        // The parent folder does not exist yet, so setting the path or logging the first line has
        // to create it.
        var path = Path.Combine(Path.GetTempPath(), $"brevanollo-log-{Guid.NewGuid():N}", "engine.log");
        try
        {
            Debug.logFilePath = path;
            Debug.Log("first line");
            Debug.LogError("second line");
            Debug.logFilePath = null;
            var lines = File.ReadAllLines(path);
            // A plain log line is written as it is; an error gets its type as a prefix.
            Assert.Equal(new[] { "first line", "Error: second line" }, lines);
        }
        finally
        {
            // Repeated here so that the file is let go before the folder is deleted, even when an
            // assertion fails.
            Debug.logFilePath = null;
            Directory.Delete(Path.GetDirectoryName(path)!, true);
        }
    }

    [Fact]
    public void AnUnopenableLogFileDoesNotStopLogging()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"brevanollo-dir-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            // A folder cannot be opened as a file, so this assignment meets a failure that must
            // not reach the caller.
            Debug.logFilePath = dir;
            Debug.Log("still fine");
            Assert.Contains(Logged, l => l.Contains("still fine"));
        }
        finally
        {
            Debug.logFilePath = null;
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void GuardLogsWithContextAndReturns()
    {
        var go = new GameObject("g");
        EngineLoop.Guard(() => throw new InvalidOperationException("in a callback"), go);
        // This overload hands its extra argument to the callback. Neither call may throw, or the
        // count below would not be reached.
        EngineLoop.Guard(x => throw new ArgumentException(x), "with an argument", go);
        Assert.Equal(2, Debug.exceptionCount);
    }
}
