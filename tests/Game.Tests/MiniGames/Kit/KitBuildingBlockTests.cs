/*
 * Checks the kit's helpers for building scenes and playing gestures: the names that Shapes writes,
 * the camera, background, manager and canvas that SceneKit makes, the recording of piece homes,
 * and ScriptedLevelDriver measured against HeadlessHost. The scene tests create a HeadlessHost
 * first, build their objects while it lives and dispose it at the end; the shape cases only
 * compare strings. Expected screen points come from a 1080 x 1920 screen with 192 pixels to a
 * world unit.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;

namespace Game.Tests.MiniGames.Kit;

/// <summary>The kit's scene building blocks and gestures, on small scenes of their own.</summary>
[Collection("Engine")]
public class KitBuildingBlockTests
{
    /// <summary>
    /// Each pair is a built name and the exact text expected, so the order of the parameters counts
    /// too: r comes before fill whatever the order of the call's arguments. An optional argument
    /// left out is missing from the name, as Ring without sw shows, but Background writes its
    /// default size of 1080 x 1920. Outlined and Silhouetted append their part after a bar to the
    /// name they are given.
    /// </summary>
    public static TheoryData<string, string> ShapeNames() => new()
    {
        { Shapes.RoundBox(500, 290, "#FFF6E5", r: 40, stroke: "#E0B07A", sw: 8), "shape:roundbox?w=500&h=290&r=40&fill=#FFF6E5&stroke=#E0B07A&sw=8" },
        { Shapes.RoundBox(100, 100, "#FFCC80", fill2: "#FB8C00", stroke: "#E65100", sw: 7), "shape:roundbox?w=100&h=100&fill=#FFCC80&fill2=#FB8C00&stroke=#E65100&sw=7" },
        { Shapes.RoundBox(520, 380, "#FFD36E", r: 90, fill2: "#F6B24B", stroke: "#E0912E", sw: 10, dash: 22, gap: 14),
            "shape:roundbox?w=520&h=380&r=90&fill=#FFD36E&fill2=#F6B24B&stroke=#E0912E&sw=10&dash=22&gap=14" },
        { Shapes.Panel(520, 400, "#3F5E6E", r: 30, fill2: "#2C4350", stroke: "#1F2F38", sw: 8), "shape:panel?w=520&h=400&r=30&fill=#3F5E6E&fill2=#2C4350&stroke=#1F2F38&sw=8" },
        { Shapes.Circle(100, "#00000022"), "shape:circle?d=100&fill=#00000022" },
        { Shapes.Ring(100, "#6F8299", sw: 8, dash: 12, gap: 8), "shape:ring?d=100&sw=8&color=#6F8299&dash=12&gap=8" },
        { Shapes.Ring(100, "#C9A227"), "shape:ring?d=100&color=#C9A227" },
        { Shapes.Slot(100, 100, "#FFFFFFC0", r: 50), "shape:slot?w=100&h=100&r=50&fill=#FFFFFFC0" },
        { Shapes.TableTop(1080, 560), "shape:tabletop?w=1080&h=560" },
        { Shapes.TableTop(1080, 300, "#B07A4E"), "shape:tabletop?w=1080&h=300&fill=#B07A4E" },
        { Shapes.Envelope(340, 250, stripes: true), "shape:envelope?w=340&h=250&stripes=1" },
        { Shapes.GlassBulb("#5A9BFF"), "shape:glass_bulb?fill=#5A9BFF" },
        { Shapes.Utensil("spatula", "#1E88E5"), "shape:utensil?kind=spatula&fill=#1E88E5" },
        { Shapes.Background("#D9F0FF", "#FCE9F1"), "shape:background?w=1080&h=1920&from=#D9F0FF&to=#FCE9F1" },
        { Shapes.Background("#FFE08A", "#FF9F5A", BackgroundPattern.Stars, "#FFFFFF70", 40, w: 480, h: 480),
            "shape:background?w=480&h=480&from=#FFE08A&to=#FF9F5A&pattern=stars&pcolor=#FFFFFF70&psize=40" },
        { Shapes.Icon("check", "#FFFFFF", bg: "#43B649"), "icon:check?color=#FFFFFF&bg=#43B649" },
        { Shapes.Outlined("stamp?fill=#90CAF9", 4, "#5D4037AA", dash: 8, gap: 6), "stamp?fill=#90CAF9|outline?width=4&color=#5D4037AA&dash=8&gap=6" },
        { Shapes.Silhouetted("apple", "#00000040"), "apple|silhouette?color=#00000040" },
    };

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void TypedShapesWriteTheArtNamesTheCatalogueDraws(string built, string expected) => Assert.Equal(expected, built);

    [Fact]
    public void TheOpeningMakesCameraBackgroundAndTheManagerNamedAfterItsType()
    {
        using var host = new HeadlessHost();
        var manager = SceneKit.Open<DoAnDragManager>(out var camera, Shapes.Background("#D9F0FF", "#FCE9F1"));
        host.RunFrame();
        Assert.Same(camera, Camera.main);
        Assert.Equal(new Vector3(0f, 0f, -10f), camera.transform.position);
        Assert.Equal("DoAnDragManager", manager.gameObject.name);
        Assert.NotNull(GameObject.Find("Background"));
        Assert.Equal(SceneKit.LevelCanvasOrder, SceneKit.LevelCanvas("Own").GetComponent<Canvas>().sortingOrder);
        // The screen centre is (540, 960) and y grows upwards: one unit right adds 192 and half a
        // unit down takes away 96, giving (732, 864).
        Assert.Equal(new Vector2(540f + 192f, 960f - 96f), SceneKit.ScreenPoint(new Vector2(1f, -0.5f)));
    }

    [Fact]
    public void HomesAreRecordedAsLaidOutThenThePiecesLieAtTheirStarts()
    {
        using var host = new HeadlessHost();
        var parent = SceneKit.PieceParent("Pieces");
        var pieces = new List<DoAnDrag>();
        for (int i = 0; i < 2; i++)
        {
            var go = new GameObject("Piece_" + i);
            go.transform.SetParent(parent, false);
            go.transform.position = new Vector3(i, 2f, SceneKit.PieceDepth);
            pieces.Add(go.AddComponent<DoAnDrag>());
        }
        // The starts have z = 0 while the position check below expects PieceDepth, so the depth
        // comes from the last argument of the call.
        var starts = new (Vector3 Position, float Angle)[] { (new Vector3(-1f, -3f, 0f), 20f), (new Vector3(1.5f, -2f, 0f), 340f) };
        // The save callback has to run before a piece is moved: piece 1 must keep (1, 2) as
        // rightPos although it ends at (1.5, -2).
        SceneKit.RecordHomesAndScatter(pieces, starts, piece => piece.Save(), SceneKit.PieceDepth);
        Assert.Equal(new Vector2(0f, 2f), pieces[0].rightPos);
        Assert.Equal(new Vector2(1f, 2f), pieces[1].rightPos);
        Assert.Equal(new Vector3(1.5f, -2f, SceneKit.PieceDepth), pieces[1].transform.position);
        Assert.Equal(340f, pieces[1].transform.eulerAngles.z, 3);
        // One start for two pieces must throw rather than leave a piece without a place.
        Assert.Throws<ArgumentException>(() => SceneKit.RecordHomesAndScatter(pieces, starts[..1], piece => piece.Save()));
    }

    /// <summary>Writes down where the pointer is and whether it is held, every frame.</summary>
    private sealed class PointerLog : MonoBehaviour
    {
        public readonly List<(Vector3 At, bool Held)> Frames = new();

        void Update() => Frames.Add((Input.mousePosition, Input.GetMouseButton(0)));
    }

    [Fact]
    public void TheLevelDriverPlaysTheHeadlessHostsGestures()
    {
        // Plays the gestures in a fresh host and returns the pointer's frames. The host is
        // disposed on return, so the two plays share no host, and the frames are copied to a list
        // before that.
        List<(Vector3, bool)> Play(Action<HeadlessHost> gestures)
        {
            using var host = new HeadlessHost();
            SceneKit.MainCamera();
            var log = new GameObject("Log").AddComponent<PointerLog>();
            // This frame runs before any gesture, so the log's first entry shows no gesture and is
            // skipped below.
            host.RunFrame();
            gestures(host);
            return log.Frames.Skip(1).ToList();
        }
        var byHost = Play(host =>
        {
            host.Press(new Vector3(-1f, 1f, 0f));
            host.DragTo(new Vector3(1f, -2f, 0f), 20);
            host.Release();
            host.Tap(new Vector3(0.5f, 0.5f, 0f));
        });
        var byDriver = Play(host =>
        {
            var driver = ScriptedLevelDriver.For(host);
            // Carry is given no step count, so its default has to match the 20 passed to DragTo
            // above. With settle at 0 no waiting frames come between the release and the tap, as
            // in the host's sequence.
            driver.Carry(new Vector3(-1f, 1f, 0f), new Vector3(1f, -2f, 0f), settle: 0);
            driver.Tap(new Vector3(0.5f, 0.5f, 0f));
            // The driver is made after the first frame, so its count matches the 24 entries left
            // in the log.
            Assert.Equal(24, driver.Frames);
        });
        Assert.Equal(24, byHost.Count);
        // Entries compare by position and held flag, so another path or a release one frame late
        // fails even when both lists hold 24 frames.
        Assert.Equal(byHost, byDriver);
    }
}
