/*
 * Holds the mini-game sources to the folder rule that FolderBoundaries checks, and tests that
 * check itself. One test reads the real files under src/Game/MiniGames from disk and fails when
 * Find reports a use; the others pass small in-memory paths and sources, so their results depend
 * only on the text written here. Expected line numbers count from 1 within a sample's own source,
 * so adding a line to a sample moves them.
 */
using Brevanollo.Tests.Shared;

namespace Game.Tests.MiniGames.Kit;

/// <summary>A mini-game folder uses only the kits, the shell, the foundation and the engine.</summary>
public class FolderBoundaryTests
{
    [Fact]
    public void NoMiniGameFolderUsesATypeOfAnother()
    {
        string folder = Path.Combine(WindowedRun.RepoRoot(), "src", "Game", "MiniGames");
        var uses = FolderBoundaries.Find(FolderBoundaries.Read(folder));
        Assert.True(uses.Count == 0, "what two games share belongs in a kit:\n" + string.Join("\n", uses));
    }

    [Fact]
    public void TheCheckFindsAUseAcrossFoldersAndOnlyThat()
    {
        // Mirror.cs holds the near misses: FoodPiece in a comment and in a string is blanked by
        // CodeOnly, Shard is declared under Parts of the same folder, and FoodKind after a dot is
        // not matched as a name. Types from Kit and TargetDrag/Kit get no owner, so Cup may use
        // SharedPiece and Target.
        var files = new[]
        {
            ("Core/Food/FoodPiece.cs", "/// <summary>A piece.</summary>\npublic class FoodPiece : ObjectDragable { }\npublic enum FoodKind { A }"),
            ("Core/Mirror/Mirror.cs", "public class Mirror : BaseMinigame\n{\n    // a FoodPiece here is only a comment\n    string s = \"FoodPiece\";\n    Shard[] shards;\n    void Awake() => x.FoodKind = 1;\n    FoodPiece? first;\n}"),
            ("Core/Mirror/Parts/Shard.cs", "public class Shard : DoAnDrag { }"),
            ("Kit/Shared.cs", "public class SharedPiece { FoodPiece p; }"),
            ("TargetDrag/Kit/Target.cs", "public class Target { Mirror m; }"),
            ("TargetDrag/Cups/Cup.cs", "public class Cup : SharedPiece { Target t; Shard s; }"),
            ("Core/Rope/Rope.cs", "public class Rope\n{\n    void Deal() => Add(Shard (1));\n    static int Shard(int n) => n;\n    object o = new Shard();\n}"),
        };
        var uses = FolderBoundaries.Find(files).Select(u => (u.File, u.Line, u.Type, u.Owner)).ToList();
        // Find reports in the order of the files, then by line, and this comparison depends on
        // that order.
        Assert.Equal(new[]
        {
            ("Core/Mirror/Mirror.cs", 7, "FoodPiece", "Core/Food"),
            ("TargetDrag/Cups/Cup.cs", 1, "Shard", "Core/Mirror"),
            // A method of the same name as another folder's type is not that type; "new Shard()" is.
            ("Core/Rope/Rope.cs", 5, "Shard", "Core/Mirror"),
        }, uses);
    }

    [Fact]
    public void AMethodNamedLikeAnotherGamesTypeIsNoUseOfIt()
    {
        var files = new[]
        {
            ("Core/Locks/Key.cs", "public class Key : MonoBehaviour { }"),
            ("TargetDrag/Pad/PadScene.cs", "public class PadScene\n{\n    void Build() { var k = Key(\"1\"); }\n    private static GameObject Key(string caption) => new(caption);\n}"),
            ("TargetDrag/Door/Door.cs", "public class Door { Key? key; }"),
        };
        // Door's own field key does not excuse the type Key, because member names are compared by
        // case.
        var uses = FolderBoundaries.Find(files).Select(u => (u.File, u.Line, u.Type)).ToList();
        Assert.Equal(new[] { ("TargetDrag/Door/Door.cs", 1, "Key") }, uses);
    }

    [Fact]
    public void AFieldNamedLikeAnotherGamesTypeIsNoUseOfIt()
    {
        // Member names are gathered per folder, so the Ball field in Bins.cs also covers
        // BinsScene.cs. Only "Ball other;" has the name in front of a declared one, which makes it
        // the type.
        var files = new[]
        {
            ("Core/Tubes/Ball.cs", "public class Ball : MonoBehaviour { }"),
            ("Core/Bins/Bins.cs", "public class Bins\n{\n    public Paper? Ball;\n    void Reset() { if (Ball == null) return; Ball.OnReset(); }\n    Ball other;\n}"),
            // An object initializer naming the folder's own member after a comma.
            ("Core/Bins/BinsScene.cs", "public class BinsScene\n{\n    void Build() => Add(new Bins { Size = 1, Ball = b });\n}"),
        };
        var uses = FolderBoundaries.Find(files).Select(u => (u.File, u.Line, u.Type)).ToList();
        Assert.Equal(new[] { ("Core/Bins/Bins.cs", 5, "Ball") }, uses);
    }

    /// <summary>
    /// A mini-game path needs a set, a name and a file. Kit/CurlEffect has three parts too and is
    /// turned away only because the first is Kit.
    /// </summary>
    [Theory]
    [InlineData("Core/XepBanDoAn/XepBanDoAn.cs", "Core/XepBanDoAn")]
    [InlineData("SnapPoint/Shoes/Parts/Shoe.cs", "SnapPoint/Shoes")]
    [InlineData("Kit/DoAnDrag.cs", null)]
    [InlineData("Kit/CurlEffect/Curt_CurlEffectController.cs", null)]
    [InlineData("TargetDrag/Kit/TargetDragBase.cs", null)]
    [InlineData("Loose.cs", null)]
    public void KitsAndLooseFilesBelongToNoMiniGame(string path, string? folder)
        => Assert.Equal(folder, FolderBoundaries.FolderOf(path));
}
