/*
 * Supplies the smallest concrete games on the three snap kits, together with the scene builders
 * and helpers the kit tests share. The subclasses take their settings from static fields, and the
 * PatternGame, SlotGame and FlyGame builders write those fields before they create the fixture.
 * The fixture's callback then runs Build, which makes the camera, manager, points and pieces, and
 * after it the test's own configure step. Because the statics outlive a scene, tests should start
 * through these builders.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

// Small games on the three kits, each with the choices a test gives it, and the scenes they are played in.

public class KitGift_PointSnap : global::SnapPoint
{
}

public class KitGift_DragObject : SnapDragObject<KitGift_DragObject, KitGift_PointSnap, KitGift_Manager>
{
    /// <summary>
    /// Static because the engine creates the component and nothing can be passed to a constructor.
    /// The property below reads it at each call, so a later change takes effect at the next read.
    /// </summary>
    public static SnapVariation Choice = SnapVariation.GiftBox;
    /// <summary>
    /// Null lets a piece snap to any point. Otherwise the function decides per point.
    /// </summary>
    public static Func<KitGift_PointSnap, bool>? Gate;

    protected override SnapVariation Variation => Choice;

    protected override bool CanSnapTo(KitGift_PointSnap point) => Gate?.Invoke(point) ?? true;
}

public class KitGift_Manager : SnapDragManager<KitGift_DragObject, KitGift_PointSnap, KitGift_Manager>
{
    public static bool TestWins = true;
    /// <summary>
    /// Belongs to the manager instance, so the count begins at zero with a new scene, unlike the
    /// statics around it.
    /// </summary>
    public int winTests;

    protected override void OnWinTest() => winTests++;

    protected override bool WinTestWins => TestWins;
}

public class KitGift_Picker : SnapPicker<KitGift_DragObject>
{
    public static bool Clamped;

    protected override bool Clamp => Clamped;
}

public class KitSlot_PointSnap : global::SnapPoint
{
}

public class KitSlot_DragObject : CorrectSlotDragObject<KitSlot_DragObject, KitSlot_PointSnap, KitSlot_Manager>
{
    /// <summary>
    /// Shared by all pieces of the game. SlotGame puts the default back when a test gives no
    /// choice.
    /// </summary>
    public static CorrectSlotSettings Choice = CorrectSlotSettings.Default;

    protected override CorrectSlotSettings Settings => Choice;
}

public class KitSlot_Manager : CorrectSlotManager<KitSlot_DragObject, KitSlot_PointSnap, KitSlot_Manager>
{
}

public class KitSlot_Picker : CorrectSlotPicker<KitSlot_DragObject>
{
}

public class KitFly_PointSnap : global::SnapPoint
{
}

public class KitFly_DragObject : FlyOutDragObject<KitFly_DragObject, KitFly_PointSnap, KitFly_Manager>
{
    public static FlyOutSettings Choice = FlyOutSettings.Default;

    protected override FlyOutSettings Settings => Choice;
}

public class KitFly_Manager : FlyOutManager<KitFly_DragObject, KitFly_PointSnap, KitFly_Manager>
{
}

/// <summary>The test scenes: a camera, the manager, points and pieces (unit squares at sorting orders 1, 2, ...).</summary>
internal static class KitScenes
{
    public const string Pattern = "SnapKitPattern_901_";
    public const string Slot = "SnapKitSlot_902_";
    public const string Fly = "SnapKitFly_903_";

    /// <summary>
    /// Half of this, 0.4, is the distance from a piece's centre to its edge, which the picker test
    /// uses to place its presses.
    /// </summary>
    public const float PieceSize = 0.8f;

    public static LevelFixture PatternGame(Vector3[] pieces, Vector3[] points, SnapVariation? choice = null,
        Action<KitGift_DragObject[], KitGift_PointSnap[]>? configure = null, bool picker = false)
    {
        // These resets keep one test's choices out of the next. They run before the scene exists,
        // so a test that wants a gate or a clamp has to set it in configure or after this call.
        KitGift_DragObject.Choice = choice ?? SnapVariation.GiftBox;
        KitGift_DragObject.Gate = null;
        KitGift_Manager.TestWins = true;
        KitGift_Picker.Clamped = false;
        return new LevelFixture(Pattern, () =>
        {
            var (drags, spots) = Build<KitGift_DragObject, KitGift_PointSnap, KitGift_Manager>(pieces, points);
            // Called when points and pieces are already linked, so it can replace arrays or move
            // objects. The picker is added after it.
            configure?.Invoke(drags, spots);
            if (picker) new GameObject("Picker").AddComponent<KitGift_Picker>();
        });
    }

    public static LevelFixture SlotGame(Vector3[] pieces, Vector3[] points, CorrectSlotSettings? choice = null,
        Action<KitSlot_DragObject[], KitSlot_PointSnap[]>? configure = null, bool picker = false)
    {
        KitSlot_DragObject.Choice = choice ?? CorrectSlotSettings.Default;
        return new LevelFixture(Slot, () =>
        {
            var (drags, spots) = Build<KitSlot_DragObject, KitSlot_PointSnap, KitSlot_Manager>(pieces, points);
            configure?.Invoke(drags, spots);
            if (picker) new GameObject("Picker").AddComponent<KitSlot_Picker>();
        });
    }

    public static LevelFixture FlyGame(Vector3[] pieces, Vector3[] points, FlyOutSettings? choice = null,
        Action<KitFly_DragObject[], KitFly_PointSnap[]>? configure = null)
    {
        KitFly_DragObject.Choice = choice ?? FlyOutSettings.Default;
        return new LevelFixture(Fly, () =>
        {
            var (drags, spots) = Build<KitFly_DragObject, KitFly_PointSnap, KitFly_Manager>(pieces, points);
            // Without other data a piece plays where the scene put it.
            foreach (var drag in drags) drag.SavePlayPosRotate();
            configure?.Invoke(drags, spots);
        });
    }

    /// <summary>
    /// One builder serves all three kits, since it needs only the core base classes named in the
    /// constraints.
    /// </summary>
    private static (TDrag[], TPoint[]) Build<TDrag, TPoint, TManager>(Vector3[] pieces, Vector3[] points)
        where TDrag : SnapDragCore<TDrag, TPoint, TManager>
        where TPoint : global::SnapPoint
        where TManager : SnapManagerCore<TDrag, TPoint, TManager>
    {
        SceneKit.MainCamera();
        var manager = SnapSceneKit.Manager<TManager>("Manager");
        var spots = points.Select((p, i) => SnapSceneKit.Point<TPoint>("Point_" + i, p)).ToArray();
        // Sorting orders start at 1, so piece i has order i + 1, and tests compare against that
        // after a release.
        var drags = pieces.Select((p, i) => SnapSceneKit.Piece<TDrag>("Piece_" + i, "shape:box?w=100&h=100&fill=#E07050",
            p, PieceSize, i + 1, fit: 1f)).ToArray();
        // All pieces hold the same array object. To give one piece other points, assign it a new
        // array: changing an entry would change it for all of them.
        foreach (var drag in drags) drag.PointSnapArray = spots;
        // Hands the pieces over in the order of the given positions, so index i in the manager is
        // piece i of the test.
        manager.GetAllDragObject(drags);
        return (drags, spots);
    }

    /// <summary>Presses where <paramref name="piece"/> lies and lets go at once: the release finds it exactly
    /// where it lay.</summary>
    public static void PressAndRelease(LevelFixture f, Component piece)
    {
        // The piece may lie at another depth, but the pointer is given at z 0.
        Vector3 p = piece.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.Release();
    }

    /// <summary>Whether a pooled sound source plays <paramref name="clip"/>.</summary>
    public static bool Playing(AudioClip? clip)
        => clip != null && SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>The z angle in (-180, 180].</summary>
    public static float SignedAngle(Transform t)
    {
        float z = t.eulerAngles.z;
        // An angle of 350 becomes -10, while exactly 180 stays 180. Tests can then take the
        // absolute value to measure a tilt to either side.
        return z > 180f ? z - 360f : z;
    }
}
