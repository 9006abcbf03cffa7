/*
 * Exercises scene loading from registration to unload: blocking, async and additive loads, kept
 * objects, failed builds and objects born during teardown. A scene is a name plus a build routine
 * that creates its objects; a test loads it by name through Host or SceneManager, then inspects
 * the objects, the log or the Journal. The Journal is shared, so SceneTests clears it in its
 * constructor and once more before a load whose lines it checks.
 */
using Brevanollo.Engine.Hosting;
using Engine.Tests.Lifecycle;

namespace Engine.Tests.Objects;

public class SceneManagerProbe : MonoBehaviour
{
    public Piece? link;
    public string seen = "";

    /// <summary>
    /// Records at wake time what the scene already holds. An unset link leaves the score part
    /// blank, as in ":False".
    /// </summary>
    private void Awake() => seen = $"{link?.score}:{Object.FindObjectOfType<Marked>() != null}";
}

[Scene("TestScene_7_")]
public sealed class TestScene : ISceneBuilder
{
    public void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        // The probe is added before its link is set and before the Marked object exists, so it can
        // record "5:True" only if Awake waits until Build has returned.
        var probe = new GameObject("Probe").AddComponent<SceneManagerProbe>();
        var piece = new GameObject("Piece").AddComponent<Piece>();
        piece.score = 5;
        probe.link = piece;
        new GameObject("Later").AddComponent<Marked>();
    }
}

[Collection("Engine")]
public class SceneTests : HostTest
{
    public SceneTests() => Journal.Clear();

    [Fact]
    public void AttributeScenesAreFoundAndWakeAfterTheyAreBuilt()
    {
        Assert.True(SceneManager.IsRegistered("TestScene_7_"));
        Assert.True(Host.LoadScene("TestScene_7_"));
        var probe = Object.FindObjectOfType<SceneManagerProbe>();
        Assert.Equal("5:True", probe.seen);
        Assert.Equal("TestScene_7_", probe.gameObject.scene.name);
        Assert.Equal("TestScene_7_", SceneManager.GetActiveScene().name);
        Assert.NotNull(Camera.main);
    }

    [Fact]
    public void AsyncLoadIsNeverDoneAtFirstPoll()
    {
        var op = SceneManager.LoadSceneAsync("TestScene_7_");
        Assert.False(op.isDone);
        // Nothing of the new scene may exist until a frame has run, although the load has been
        // requested.
        Assert.Null(Object.FindObjectOfType<SceneManagerProbe>());
        Host.RunFrame();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.NotNull(Object.FindObjectOfType<SceneManagerProbe>());
    }

    [Fact]
    public void SingleLoadDisablesAndDestroysWhatIsNotKept()
    {
        var gone = new GameObject("gone");
        gone.AddComponent<Recorder>().label = "gone";
        var kept = new GameObject("kept");
        kept.AddComponent<Recorder>().label = "kept";
        Object.DontDestroyOnLoad(kept);
        Assert.Equal("DontDestroyOnLoad", kept.scene.name);
        var loaded = new List<string>();
        SceneManager.sceneLoaded += (s, mode) => loaded.Add($"{s.name}/{mode}");
        // Let start-up events happen first and drop their lines, so that what the Journal holds
        // later comes from the load alone.
        Host.RunFrame();
        Journal.Clear();

        Host.LoadScene("TestScene_7_");
        Assert.True(gone == null);
        Assert.True(kept != null);
        Assert.Contains("gone.OnDisable", Journal.Lines);
        Assert.Contains("gone.OnDestroy", Journal.Lines);
        Assert.DoesNotContain("kept.OnDisable", Journal.Lines);
        Assert.Equal(new[] { "TestScene_7_/Single" }, loaded);
    }

    [Fact]
    public void RoutineCanWaitForTheLoad()
    {
        SceneManager.Register("Other_3_", () => new GameObject("other"));
        var runner = new GameObject("runner");
        // The load replaces the current scene, so the object running the coroutine has to be kept,
        // or the routine would end with it before the second line is logged.
        Object.DontDestroyOnLoad(runner);
        var mb = runner.AddComponent<Plain>();
        var log = new List<string>();
        mb.StartCoroutine(Load(log));
        // StartCoroutine runs the body up to its first yield at once, so this line is there before
        // any frame.
        Assert.Equal(new[] { "asked:False" }, log);
        Host.RunFrames(3);
        Assert.Equal(new[] { "asked:False", "done:Other_3_" }, log);

        static System.Collections.IEnumerator Load(List<string> log)
        {
            var op = SceneManager.LoadSceneAsync("Other_3_");
            log.Add($"asked:{op.isDone}");
            yield return op;
            log.Add($"done:{SceneManager.GetActiveScene().name}");
        }
    }

    [Fact]
    public void AdditiveLoadKeepsTheActiveScene()
    {
        SceneManager.Register("Extra", () => new GameObject("extra"));
        var before = SceneManager.GetActiveScene();
        var here = new GameObject("here");
        Assert.True(Host.LoadScene("Extra", LoadSceneMode.Additive));
        Assert.True(here != null);
        Assert.Equal(before, SceneManager.GetActiveScene());
        Assert.Equal("Extra", GameObject.Find("extra").scene.name);
        // Two scenes are counted: the one that was active before, and Extra.
        Assert.Equal(2, SceneManager.sceneCount);
    }

    [Fact]
    public void UnknownSceneLogsAnError()
    {
        Assert.False(Host.LoadScene("Nowhere"));
        Assert.Contains(Logged, l => l.StartsWith("Error") && l.Contains("Nowhere"));
    }

    [Fact]
    public void BuildExceptionsAreLoggedAndTheLoadCompletes()
    {
        SceneManager.Register("Broken", () =>
        {
            new GameObject("first");
            throw new InvalidOperationException("boom");
        });
        // A build that throws still completes the load: the call returns true and what was created
        // before the exception stays.
        Assert.True(Host.LoadScene("Broken"));
        Assert.Equal(1, ExceptionsLogged);
        Assert.NotNull(GameObject.Find("first"));
    }
}

[Collection("Engine")]
public class SceneBuildTests : HostTest
{
    [Fact]
    public void ObjectsKeptAcrossLoadsDuringTheBuildStillWakeWithTheScene()
    {
        Piece? kept = null;
        SceneManager.Register("Boot", () =>
        {
            var go = new GameObject("facade");
            Object.DontDestroyOnLoad(go);
            kept = go.AddComponent<Piece>();
            kept.score = 9;
        });
        // Moving the object out of the scene in mid-build must not wake it early: Awake has to see
        // the score 9, which is assigned only after AddComponent.
        Assert.True(Host.LoadScene("Boot"));
        Assert.NotNull(kept);
        Assert.True(kept!.gameObject.activeInHierarchy);
        Assert.Equal(9, kept.seenScoreInAwake);
        Assert.Equal("DontDestroyOnLoad", kept.gameObject.scene.name);
        SceneManager.Register("Next", () => { });
        Assert.True(Host.LoadScene("Next"));
        Assert.True(kept != null);
    }
}

public class SpawnsOnDestroy : MonoBehaviour
{
    /// <summary>
    /// Creates an object in the middle of teardown, while the scene's own objects are being
    /// destroyed.
    /// </summary>
    private void OnDestroy() => new GameObject("late").AddComponent<Plain>();
}

[Collection("Engine")]
public class SceneUnloadTests : HostTest
{
    [Fact]
    public void ObjectsCreatedWhileASceneUnloadsGoWithIt()
    {
        new GameObject("spawner").AddComponent<SpawnsOnDestroy>();
        SceneManager.Register("Empty", () => { });
        Assert.True(Host.LoadScene("Empty"));
        Assert.Null(GameObject.Find("late"));
        // The flag widens the search to inactive objects, so a leftover that was merely switched
        // off would be found too.
        Assert.Null(Object.FindObjectOfType<Plain>(true));
    }
}
