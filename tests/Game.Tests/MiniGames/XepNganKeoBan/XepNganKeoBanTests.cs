/*
 * Packs a drawer by simulated drags and checks which items fit where, which landings count as
 * correct, the haptic taps they give and when the level is won. Being snapped and being correct
 * are separate states: currentPointSnap says where an item lies, IsCorrectPos whether it belongs
 * there, and the win needs the second for the whole drawer. The preset clip lands while the scene
 * loads, so sounds and taps exist before the first drag. Items and places are looked up by name
 * through Item() and Place().
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepNganKeoBan;

[Collection("Engine")]
public class XepNganKeoBanTests
{
    private static XepNganKeoBan_Manager Drawer() => XepNganKeoBan_Manager.Ins!;

    /// <summary>
    /// First throws on an unknown name, so a misspelt item stops the test at once.
    /// </summary>
    private static XepNganKeoBan_DragObject Item(string name) => Drawer().dragObjectArray.First(d => d.name == name);

    private static Vector3 Place(string name) => XepNganKeoBanScene.PlaceOf(name).Position;

    private static void Carry(LevelFixture f, string item, Vector3 to) => SnapSolutions.Carry(f.Driver, Item(item).transform, to);

    [Fact]
    public void ThePenGoesInOnlyOnTheNotebookAndIsTakenBeforeTheNotebookUnderIt()
    {
        using var f = new LevelFixture(XepNganKeoBanScene.Name);
        var (pen, notebook) = (Item("pen"), Item("notebook"));
        // The notebook is not in yet, so the pen finds no place here and is left tilted by 10 to
        // 20 degrees.
        Carry(f, "pen", Place("pen"));
        Assert.Null(pen.currentPointSnap);
        Assert.InRange(Math.Abs(Mathf.DeltaAngle(0f, pen.transform.eulerAngles.z)), 9.99f, 20.01f);
        Carry(f, "notebook", Place("notebook"));
        Assert.True(notebook.IsCorrectPos);
        // The pen still lies where it missed, on the notebook: a press there takes the pen.
        Carry(f, "pen", Place("pen"));
        Assert.Equal(pen.PointSnapArray[0], pen.currentPointSnap);
        Assert.True(pen.IsCorrectPos);
        Assert.Equal(notebook.PointSnapArray[0], notebook.currentPointSnap);
        Assert.Equal(90f, pen.transform.eulerAngles.z, 1);
    }

    [Theory]
    [InlineData("pencil_1", "pencil_b")]
    [InlineData("pencil_2", "pencil_a")]
    public void EitherPencilFitsEitherGroove(string pencil, string groove)
    {
        using var f = new LevelFixture(XepNganKeoBanScene.Name);
        // Each pencil is carried to the groove with the other letter, so a match fixed to one
        // groove would fail.
        Carry(f, pencil, Place(groove));
        Assert.Equal(groove, Item(pencil).currentPointSnap!.name);
        Assert.True(Item(pencil).IsCorrectPos);
    }

    [Fact]
    public void ThePresetClipLandsWithTheDropAndAnItemTakenOutCountsAsNotCorrectAgain()
    {
        using var f = new LevelFixture(XepNganKeoBanScene.Name);
        // No drag has happened yet: this sound comes from the preset clip landing during the load.
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Drawer().clipDown);
        var clip = Item(XepNganKeoBanScene.Preset);
        Assert.True(clip.IsCorrectPos);
        Assert.True(clip._collider!.enabled);
        Carry(f, XepNganKeoBanScene.Preset, new Vector3(0f, -2.6f, 0f));
        Assert.False(clip.IsCorrectPos);
        Assert.True(clip.PointSnapArray[0].IsFree);
        Assert.Equal(5, clip._spriteRenderer!.sortingOrder);
        // Everything else in: no win until the clip is back.
        new XepNganKeoBanSolution().Solve(f.Driver);
        // The solution does not put the preset clip back, so the drawer stays one item short and
        // waiting must not bring a win.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Carry(f, XepNganKeoBanScene.Preset, Place(XepNganKeoBanScene.Preset));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void AWrongLandingTapsNothingAndTheLandingThatCompletesTheDrawerTapsLightThenMedium()
    {
        var effects = new List<string>();
        // The event is static, and the handler is attached before the fixture exists because the
        // preset clip taps during the load.
        Haptics.EffectPlayed += effects.Add;
        try
        {
            using var f = new LevelFixture(XepNganKeoBanScene.Name);
            // The preset clip's landing at the start was correct.
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact) }, effects);
            effects.Clear();
            // The crayon does snap into the ruler's place, but it does not belong there, so the
            // list of effects must stay empty.
            Carry(f, "crayon", Place("ruler"));
            Assert.Equal("ruler", Item("crayon").currentPointSnap!.name);
            Assert.Empty(effects);
            Carry(f, "crayon", Place("crayon"));
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact) }, effects);
            effects.Clear();
            // The crayon is already in. The others follow the solution's order, which matters
            // because the pen only goes in on top of the notebook.
            foreach (string item in XepNganKeoBanSolution.Order.Where(i => i != "crayon")) Carry(f, item, Item(item).PointSnapArray[0].transform.position);
            // Earlier landings have added light taps of their own, so only the last two entries
            // are compared: the final landing's light tap, then the medium one for the full
            // drawer.
            Assert.Equal(new[] { nameof(HapticPreset.LightImpact), nameof(HapticPreset.MediumImpact) }, effects.TakeLast(2));
            Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
            Assert.All(Drawer().dragObjectArray, d => Assert.False(d._collider!.enabled));
        }
        finally
        {
            // This creates a new delegate, but delegates with the same target and method are
            // equal, so the handler added above is removed, even when an assert has thrown.
            Haptics.EffectPlayed -= effects.Add;
        }
    }
}
