namespace Game.Tests.Shell;

/// <summary>The mini-game of the test scenes: a manager with a collider beside it.</summary>
public class TestMinigame : BaseMinigame
{
    public static TestMinigame? Current;
    public int Enables;

    protected override void OnEnable()
    {
        Current = this;
        Enables++;
        base.OnEnable();
    }
}

/// <summary>Small level scenes for the shell's tests: "ShellTest_&lt;id&gt;_" with a camera, the manager and a
/// box collider; "ShellTest_Extra" has no id.</summary>
[Scene("ShellTest_1_")]
[Scene("ShellTest_2_")]
[Scene("ShellTest_7_")]
[Scene("ShellTest_10_")]
[Scene("ShellTest_20_")]
[Scene("ShellTest_21_")]
[Scene("ShellTest_176_")]
[Scene("ShellTest_Extra")]
[Scene("ShellTest_3_x_7_")]
public sealed class TestScenes : ISceneBuilder
{
    public static string NameOf(int id) => "ShellTest_" + id + "_";

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        cameraObject.transform.position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<CameraShaker>();

        new GameObject("Manager").AddComponent<TestMinigame>();
        var piece = new GameObject("Piece");
        piece.AddComponent<BoxCollider2D>();
    }
}
