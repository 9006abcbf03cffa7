/*
 * Plays the folder-deleting level through its stages: select four folders, tap delete, open the
 * bin, then drag its files into the hole. The fixture is built anew for each test, and
 * XoaThuMucSolution brings the level to the stage a test needs. The manager holds the shared
 * progress, such as the folders picked, the files deleted and the panel on show, while each file
 * keeps its own drag state. Files exist for the search only once the bin is open, so Files must be
 * called after that.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoaThuMuc;

[Collection("Engine")]
public sealed class XoaThuMucTests : IDisposable
{
    private readonly LevelFixture m_f = new(XoaThuMucScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XoaThuMuc_Manager Manager => XoaThuMuc_Manager.instance!;

    /// <summary>
    /// Sorted by name, because FindObjectsOfType gives no fixed order and the tests pick files by
    /// index.
    /// </summary>
    private static List<XoaThuMuc_File> Files() => Object.FindObjectsOfType<XoaThuMuc_File>().OrderBy(f => f.name).ToList();

    /// <summary>
    /// Pointer positions lie on z = 0, while the files may have a depth of their own.
    /// </summary>
    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    [Fact]
    public void ASelectedFolderTappedAgainCountsOnceAndThreeFoldersLeaveTheDeleteButtonCovered()
    {
        for (int i = 0; i < 3; i++) m_f.Driver.PressAndRelease(XoaThuMucScene.FolderAt[i], 0.05, 0.15);
        m_f.Driver.PressAndRelease(XoaThuMucScene.FolderAt[1], 0.05, 0.15);
        // Four taps, but folder 1 was tapped twice, so the count is 3.
        Assert.Equal(3, Manager.countPickedFiles);
        Assert.True(Manager.deletePanel!.activeSelf);
        Assert.False(Manager.canDelete);
        m_f.Driver.PressAndRelease(XoaThuMucScene.DeleteAt, 0.05, 0.3);
        // The panel still covers the button, so this tap must start nothing.
        Assert.False(Manager.deletingPanel!.activeSelf);
        Assert.True(Manager.thungRac!.activeSelf);
        // The fourth uncovers it, and its tap starts the deletion, once.
        m_f.Driver.PressAndRelease(XoaThuMucScene.FolderAt[3], 0.05, 0.15);
        Assert.False(Manager.deletePanel.activeSelf);
        m_f.Driver.PressAndRelease(XoaThuMucScene.DeleteAt, 0.05, 0.3);
        Assert.True(Manager.deletingPanel.activeSelf);
        Assert.False(Manager.thungRac.activeSelf);
        // The collider that took the tap is gone, so a second tap cannot start the deletion again.
        Assert.Null(Manager.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void TheBinIconOpensTheBinAndGoes()
    {
        XoaThuMucSolution.SelectFolders(m_f.Driver);
        m_f.Driver.PressAndRelease(XoaThuMucScene.DeleteAt, 0.05, 0.3);
        // FindObjectsOfType skips inactive objects, so the files of the closed bin are not found.
        Assert.Empty(Files());
        var icon = Object.FindObjectOfType<XoaThuMuc_ThungRac>();
        m_f.Driver.PressAndRelease(XoaThuMucScene.BinAt, 0.05, 0.3);
        Assert.False(icon.gameObject.activeSelf);
        // The icon hides itself and shows the opened bin, which makes the files active as well.
        Assert.True(icon.thungRac!.activeSelf);
        Assert.Equal(XoaThuMucScene.FileAt.Length, Files().Count);
    }

    [Fact]
    public void TheFirstPressGivesAFileAFallingBodyAndLaterPressesAddNone()
    {
        XoaThuMucSolution.OpenBin(m_f.Driver);
        var file = Files()[0];
        Assert.Null(file.GetComponent<Rigidbody2D>());
        for (int i = 0; i < 3; i++)
        {
            // Read anew each round, since the file has fallen a little since the last release.
            Vector3 p = Flat(file.transform.position);
            m_f.Driver.Press(p);
            // As a trigger the held file passes through other colliders; the release makes it
            // solid again, so it can land.
            Assert.True(file.pc2D!.isTrigger);
            Assert.Equal(XoaThuMuc_File.HeldOrder, file.spr!.sortingOrder);
            m_f.Driver.DragTo(p + new Vector3(0.2f, 0.4f, 0f), 6);
            m_f.Driver.Release();
            Assert.False(file.pc2D.isTrigger);
            m_f.Driver.Wait(0.2);
        }
        var bodies = file.GetComponents<Rigidbody2D>();
        // Three presses and still one body: a later press has to reuse the one that is there.
        Assert.Single(bodies);
        Assert.Equal(XoaThuMuc_File.FallScale, bodies[0].gravityScale);
        // Let go, it falls.
        float y = file.transform.position.y;
        m_f.Driver.Wait(0.3);
        Assert.True(file.transform.position.y < y - 0.05f);
    }

    [Fact]
    public void AFileDraggedAgainstTheFrameDropsFromTheFingerUntilItIsPressedAgainAlsoWhereItLiesAgainstTheFrame()
    {
        XoaThuMucSolution.OpenBin(m_f.Driver);
        var file = Files()[0];
        Vector3 p = Flat(file.transform.position);
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(new Vector3(-2.45f, p.y, 0f), 12);
        m_f.Host.RunFrames(2);
        // Touching the frame ends the drag although the finger is still down, so the file is solid
        // again before any release.
        Assert.True(file.outMonitor);
        Assert.False(file.pc2D!.isTrigger);
        m_f.Driver.DragTo(new Vector3(-0.5f, 1.9f, 0f), 12);
        m_f.Host.RunFrame();
        // The finger goes on without the file. A distance above 1 rules out that it merely lags
        // behind.
        Assert.True(Vector2.Distance(file.transform.position, new Vector2(-0.5f, 1.9f)) > 1f);
        m_f.Driver.Release();
        // It falls along the frame and comes to rest in the screen's corner, against the frame.
        m_f.Driver.Wait(2.5);
        var frame = Object.FindObjectsOfType<XoaThuMuc_Collider>().Select(c => c.GetComponent<Collider2D>());
        Assert.Contains(frame, c => file.pc2D.Distance(c).distance < XoaThuMuc_File.TouchGap);
        // Pressed again where it lies, a little into the frame (as a quick knock leaves it), it follows, and it can
        // still go into the hole.
        file.transform.position += new Vector3(-0.03f, -0.03f, 0f);
        Vector3 q = Flat(file.transform.position);
        m_f.Driver.Press(q);
        m_f.Driver.DragTo(q + new Vector3(1f, 0.5f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.False(file.outMonitor);
        // The file has to be almost under the finger; the 0.06 leaves room for a small lag.
        Assert.True(Vector2.Distance(file.transform.position, q + new Vector3(1f, 0.5f, 0f)) < 0.06f);
        m_f.Driver.DragTo(XoaThuMucScene.HoleAt, 16);
        // The hole takes the file while the finger is still down, with no release needed.
        Assert.True(file.onHoldForce);
        m_f.Driver.Release();
    }

    [Fact]
    public void ASwallowedFileShrinksIntoTheHoleAndCountsASecondLater()
    {
        XoaThuMucSolution.OpenBin(m_f.Driver);
        var file = Files()[1];
        Vector3 p = Flat(file.transform.position);
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(XoaThuMucScene.HoleAt, 24);
        Assert.True(file.onHoldForce);
        // Without a body, gravity cannot pull the file away while it shrinks into the hole.
        Assert.Null(file.GetComponent<Rigidbody2D>());
        m_f.Driver.Wait(0.35);
        Assert.True(file.transform.localScale.x < 0.01f);
        Assert.True(Vector2.Distance(file.transform.position, XoaThuMucScene.HoleAt) < 0.01f);
        m_f.Driver.Release();
        // About 0.35 seconds after being caught the file has shrunk away, but it counts only after
        // a second, so the total is still 0; the 0.7 seconds below pass that point.
        Assert.Equal(0, Manager.countFilesDeleted);
        m_f.Host.RunRealSeconds(0.7);
        Assert.Equal(1, Manager.countFilesDeleted);
        // Unity's == treats a destroyed object as null. Assert.Null would compare the reference
        // itself, which is still set.
        Assert.True(file == null);
    }

    [Fact]
    public void TheThirdFileEndsTheDeletionAndAFourthRaisesNoSecondWin()
    {
        XoaThuMucSolution.OpenBin(m_f.Driver);
        var files = Files();
        // A fourth file beside the others (scene data for the case).
        var extra = Object.Instantiate(files[0].gameObject, files[0].transform.parent).GetComponent<XoaThuMuc_File>();
        // Moved off the file it was copied from, so that a press reaches only one of the two.
        extra.transform.position = new Vector3(-0.3f, 1.4f, 0f);
        m_f.Host.RunFrame();
        XoaThuMucSolution.Swallow(m_f.Driver, files[0], XoaThuMucScene.HoleAt);
        XoaThuMucSolution.Swallow(m_f.Driver, files[1], XoaThuMucScene.HoleAt);
        // The third and at once the fourth, before the deletion ends.
        VorCarry.Carry(m_f.Driver, files[2].transform, XoaThuMucScene.HoleAt, 16, 0.05);
        VorCarry.Carry(m_f.Driver, extra.transform, XoaThuMucScene.HoleAt, 16, 0.05);
        // The third file reaches the count but the panel stays up for a while, and in that gap the
        // fourth is counted too.
        Assert.True(m_f.Driver.WaitUntil(() => Manager.countFilesDeleted == 3, 1.5));
        Assert.True(Manager.deletingPanel!.activeSelf);
        Assert.True(m_f.Driver.WaitUntil(() => Manager.countFilesDeleted == 4, 1));
        Assert.True(m_f.Driver.WaitUntil(() => Manager.finalPanel!.activeSelf, 1.5));
        Assert.False(Manager.deletingPanel.activeSelf);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // If the fourth file also ended the deletion, its win would follow the first one within
        // this time.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
