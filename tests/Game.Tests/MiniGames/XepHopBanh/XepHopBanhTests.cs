/*
 * Checks the cake box level: cakes start scattered, snap into their own compartment when let go
 * close enough, and the ninth one placed wins. xUnit makes a new instance of this class for each
 * test, so the constructor loads a fresh level and Dispose tears it down. XepHopBanhSolution.Put
 * carries a cake to its compartment plus an optional offset, and Manager.count shows how many have
 * been accepted.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopBanh;

[Collection("Engine")]
public sealed class XepHopBanhTests : IDisposable
{
    private readonly LevelFixture m_f;

    public XepHopBanhTests()
    {
        m_f = new LevelFixture(XepHopBanhScene.Name);
        m_f.Driver.Wait(0.3);
    }

    public void Dispose() => m_f.Dispose();

    private static XepHopBanh_Manager Manager => XepHopBanh_Manager.instance!;

    /// <summary>
    /// Turns the engine's 0 to 360 angle into a signed one, so 350 reads as -10 and can be compared
    /// with a range around zero.
    /// </summary>
    private static float Tilt(Component c)
    {
        float z = c.transform.eulerAngles.z;
        return z > 180f ? z - 360f : z;
    }

    [Fact]
    public void TheCakesAreThrownAboutTheTableAtOnce()
    {
        foreach (var cake in Object.FindObjectsByType<XepHopBanh_Banh>(FindObjectsSortMode.None))
        {
            Vector3 p = cake.transform.position;
            // The recorded random position and the actual one must agree, which shows that the
            // cakes are not still gliding out to their places.
            Assert.True(Vector3.Distance(cake.randomPosition, p) < 1e-4f);
            Assert.InRange(p.x, -1.5f, 1.5f);
            Assert.InRange(p.y, -2f, 4f);
            Assert.NotEqual(cake.defaultPosition, p);
        }
    }

    /// <summary>
    /// The diagonal cases show that the straight distance counts and not each axis: 0.2 by 0.2 is
    /// about 0.283 and accepted, 0.22 by 0.22 is about 0.311 and refused.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0f, true)]
    [InlineData(0f, -0.29f, true)]
    [InlineData(0.2f, 0.2f, true)]
    [InlineData(0.31f, 0f, false)]
    [InlineData(0f, 0.31f, false)]
    [InlineData(0.22f, 0.22f, false)]
    public void ACakeIsPutInOnlyWhenLetGoNearerThanThreeTenthsToItsCompartment(float dx, float dy, bool placed)
    {
        var cake = XepHopBanhSolution.TopFirst()[0];
        XepHopBanhSolution.Put(m_f.Driver, cake, new Vector3(dx, dy, 0f));
        Assert.Equal(placed, cake.isOnRightPlace);
        Assert.Equal(placed ? 1 : 0, Manager.count);
        // Placing a cake removes its polygon collider, while a refused cake keeps it and can be
        // picked up again.
        Assert.Equal(placed, cake.GetComponent<PolygonCollider2D>() == null);
        if (placed)
        {
            Assert.True(Vector2.Distance(cake.transform.position, cake.defaultPosition) < 1e-4f);
            Assert.Equal(XepHopBanh_Banh.PlacedOrder, cake.GetComponent<SpriteRenderer>().sortingOrder);
            Assert.Equal(0f, Tilt(cake), 2);
        }
        else
        {
            // It stays where it fell, at a fresh tilt within 40 degrees, back at its own size.
            Assert.True(Vector2.Distance(cake.transform.position, cake.defaultPosition + new Vector3(dx, dy, 0f)) < 1e-3f);
            Assert.InRange(Tilt(cake), -40.01f, 40.01f);
            Assert.Equal(cake.defaultScale.x, cake.transform.localScale.x, 3);
        }
    }

    [Fact]
    public void ACakeLetGoOverAnotherFreeCompartmentIsNotPutIn()
    {
        var cakes = XepHopBanhSolution.TopFirst();
        // The difference between the two homes, used as the offset, sets the first cake down
        // exactly on the second one's compartment.
        XepHopBanhSolution.Put(m_f.Driver, cakes[0], cakes[1].defaultPosition - cakes[0].defaultPosition);
        Assert.False(cakes[0].isOnRightPlace);
        Assert.Equal(0, Manager.count);
    }

    [Fact]
    public void APlacedCakeEndsAtScaleOneWhateverItsSceneScaleAndAnswersThePointerNoMore()
    {
        var cake = XepHopBanhSolution.TopFirst()[0];
        // Lifted it grows by a fifth of its scene scale.
        Vector3 p = cake.transform.position;
        m_f.Driver.Press(new Vector3(p.x, p.y, 0f));
        m_f.Driver.Wait(0.6);
        // Growth is relative to defaultScale, unlike the placed scale checked below, which is
        // exactly one.
        Assert.Equal(cake.defaultScale.x * 1.2f, cake.transform.localScale.x, 3);
        Vector3 to = cake.defaultPosition;
        m_f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.6);
        Assert.Equal(Vector3.one, cake.transform.localScale);
        Assert.Equal(0f, cake.transform.position.z, 4);

        // Tries to drag the placed cake away; it must stay where it is and not be counted twice.
        m_f.Driver.Carry(new Vector3(to.x, to.y, 0f), new Vector3(1.5f, 2f, 0f), 10, settle: 0.6);
        Assert.True(Vector2.Distance(cake.transform.position, to) < 1e-4f);
        Assert.Equal(1, Manager.count);
    }

    [Fact]
    public void TheEighthCakeDoesNotWinAndTheNinthDoesOnce()
    {
        // TopFirst is asked again on each pass because placed cakes drop out of it, which is also
        // why Single() holds for the ninth.
        for (int i = 0; i < XepHopBanh_Manager.Cakes - 1; i++)
            XepHopBanhSolution.Put(m_f.Driver, XepHopBanhSolution.TopFirst()[0]);
        Assert.Equal(8, Manager.count);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, m_f.Wins);
        XepHopBanhSolution.Put(m_f.Driver, XepHopBanhSolution.TopFirst().Single());
        Assert.Equal(9, Manager.count);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
