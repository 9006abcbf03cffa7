/*
 * Drags burger parts onto the plate and checks order, stacking height, the win and the recipe
 * card. HamburgerManager.listPieces holds the parts still to be stacked, with the wanted one
 * first; a part dragged into the manager's trigger is either taken off that list or flies home. A
 * part that is taken raises the trigger by one Step and comes to rest one Rise above what lies
 * under it. The tests share no state, since xUnit builds a new instance, and with it a freshly
 * loaded level, for each test.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Hamburger;

[Collection("Engine")]
public sealed class HamburgerTests : IDisposable
{
    private readonly LevelFixture m_f = new(HamburgerScene.Name);

    public void Dispose() => m_f.Dispose();

    private static HamburgerManager Manager => HamburgerManager.instance!;

    /// <summary>
    /// GameObject.Find sees active objects only and gives null for an unknown name, so a wrong
    /// layer fails here with a null reference.
    /// </summary>
    private static APiece Part(string layer) => GameObject.Find("Part_" + layer).GetComponent<APiece>();

    [Fact]
    public void APartOutOfTurnIsRefusedAndFliesBackToItsSpotInASecond()
    {
        var patty = Part("patty");
        Vector3 home = patty.transform.position;
        HamburgerSolution.Stack(m_f.Driver, patty);
        // Stack waits 1.1 s after the release: back home, not stacked, the list untouched.
        Assert.False(patty.onRightOrder);
        Assert.True(Vector3.Distance(home, patty.transform.position) < 1e-4f);
        Assert.Equal(6, Manager.listPieces.Count);
        // A stacked part rises by Rise while the trigger's offset grows by Step, so dividing by
        // Rise / Step turns 0.35 into offset units. With a Rise of 0.2 and a Step of 0.1, for
        // example, the result would be 0.175.
        Assert.Equal(0.35f / (APiece.Rise / HamburgerManager.Step), Manager.bC2D!.offset.y, 2);

        // Halfway through its flight it is between the plate and its spot.
        Vector3 box = patty.transform.TransformPoint(patty.GetComponent<BoxCollider2D>().offset);
        m_f.Driver.Carry(new Vector3(box.x, box.y, 0f), new Vector3(0f, 0f, 0f), 10, settle: 0.5);
        float x = patty.transform.position.x;
        // The part's spot lies left of the plate at x = 0; the margins of 0.05 rule out a part
        // that has not left or has already arrived.
        Assert.InRange(x, home.x + 0.05f, -0.05f);
        m_f.Driver.Wait(0.6);
        Assert.Equal(home.x, patty.transform.position.x, 4);
    }

    [Fact]
    public void EachStackedPartRaisesTheTriggerOneStepAndSettlesJustAboveThePartUnderIt()
    {
        var bottom = Part("bottom");
        var patty = Part("patty");
        // Read before the first part is stacked, as the later offsets are measured from it.
        float start = Manager.bC2D!.offset.y;
        HamburgerSolution.Stack(m_f.Driver, bottom);
        Assert.True(bottom.onRightOrder);
        Assert.False(bottom.GetComponent<BoxCollider2D>().enabled);
        Assert.Equal(start + HamburgerManager.Step, Manager.bC2D.offset.y, 3);
        Assert.Equal(HamburgerScene.PlateY + APiece.Rise, bottom.transform.position.y, 3);
        Assert.Equal(0f, bottom.transform.position.z, 4);

        // The next part is taken higher up, on the bottom bun.
        HamburgerSolution.Stack(m_f.Driver, patty);
        Assert.True(patty.onRightOrder);
        Assert.Equal(start + 2 * HamburgerManager.Step, Manager.bC2D.offset.y, 3);
        Assert.Equal(bottom.transform.position.y + APiece.Rise, patty.transform.position.y, 3);
        Assert.Equal(bottom.transform.position.x, patty.transform.position.x, 3);

        // A stacked part answers the pointer no more.
        Vector3 p = patty.transform.position;
        m_f.Driver.Carry(new Vector3(p.x, p.y + 0.1f, 0f), new Vector3(2f, 2f, 0f), 10, settle: 0.2);
        Assert.True(Vector3.Distance(p, patty.transform.position) < 1e-4f);
    }

    [Fact]
    public void ThePartWantedNextIsTakenInTheMiddleOfTheDragAndTheHandLetsGoOfIt()
    {
        var bottom = Part("bottom");
        Vector3 box = bottom.transform.TransformPoint(bottom.GetComponent<BoxCollider2D>().offset);
        Vector3 trigger = Manager.transform.TransformPoint(Manager.bC2D!.offset);
        m_f.Driver.Press(new Vector3(box.x, box.y, 0f));
        // The drag crosses the trigger and goes on to the far side without a release. Had the part
        // stayed in the hand, it would end up near (-2, 2) instead of on the plate.
        m_f.Driver.DragTo(new Vector3(trigger.x, trigger.y, 0f), 20);
        m_f.Driver.DragTo(new Vector3(-2f, 2f, 0f), 20);
        Assert.True(bottom.onRightOrder);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.6);
        Assert.Equal(HamburgerScene.PlateY + APiece.Rise, bottom.transform.position.y, 3);
        Assert.Equal(0f, bottom.transform.position.x, 3);
    }

    [Fact]
    public void TheWinComesOnceWithTheChimeAfterTheLastPart()
    {
        // Stacking removes parts from listPieces, so the loop walks a copy; indexes into the live
        // list would skip parts.
        var parts = Manager.listPieces.ToList();
        for (int i = 0; i < parts.Count - 1; i++) HamburgerSolution.Stack(m_f.Driver, parts[i]);
        Assert.False(Manager.win);
        // Gives an early win time to show up before the last part is placed.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, m_f.Wins);
        HamburgerSolution.Stack(m_f.Driver, parts[^1]);
        Assert.Empty(Manager.listPieces);
        // The list is already empty here, yet the win flag is still unset: the win follows later,
        // within the 2 s allowed below.
        Assert.False(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void TheRecipeCardComesDownWhilePressedAndGoesBackWhenLetGo()
    {
        var card = Object.FindObjectsByType<TutorialScript>(FindObjectsSortMode.None).Single();
        var animator = card.GetComponent<Animator>();
        m_f.Driver.Press(HamburgerScene.CardRest);
        // Checked straight after the press, with no Wait between, so the state has to change with
        // the press itself.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("TutorialDown"));
        m_f.Driver.Wait(0.5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("TutorialAppeared"));
        Assert.Equal(HamburgerScene.CardDown.y, card.transform.localPosition.y, 2);
        Assert.Equal(HamburgerScene.CardGrow, card.transform.localScale.x, 2);
        m_f.Driver.Release();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("TutorialUp"));
        m_f.Driver.Wait(0.5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("TutorialDefault"));
        Assert.Equal(HamburgerScene.CardRest.y, card.transform.localPosition.y, 2);
        Assert.Equal(1f, card.transform.localScale.x, 2);
    }
}
