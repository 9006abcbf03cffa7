/*
 * Checks the project's layer names and its rules on which layers collide, first as settings and
 * then by dropping a crate onto a floor. The rules live in the static Physics2D matrix, so the
 * last test changes them and starts a second host to show that they are set up anew.
 */
namespace Brevanollo.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class ProjectLayerTests : PhysicsFixture
{
    [Fact]
    public void The_project_layers_are_named()
    {
        Assert.Equal(ProjectLayers.NoCol, LayerMask.NameToLayer("NoCol"));
        Assert.Equal(ProjectLayers.ColNoCol, LayerMask.NameToLayer("ColNoCol"));
    }

    /// <summary>
    /// The NoCol and ColNoCol pair is tried both ways round, because the rule must not depend on
    /// which of the two falls.
    /// </summary>
    [Theory]
    [InlineData("NoCol", "NoCol", false)]
    [InlineData("NoCol", "ColNoCol", false)]
    [InlineData("ColNoCol", "NoCol", false)]
    [InlineData("NoCol", "Default", true)]
    [InlineData("ColNoCol", "ColNoCol", true)]
    [InlineData("ColNoCol", "Default", true)]
    public void A_falling_body_lands_only_on_the_layers_its_own_meets(string falling, string floor, bool lands)
    {
        Assert.Equal(lands, !Physics2D.GetIgnoreLayerCollision(LayerMask.NameToLayer(falling), LayerMask.NameToLayer(floor)));
        Box("floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), layer: LayerMask.NameToLayer(floor));
        // The zone fills the same space as the solid floor, so one fall tests both collision and
        // trigger.
        var zone = Box("zone", new Vector2(0f, -0.5f), new Vector2(20f, 1f), trigger: true, layer: LayerMask.NameToLayer(floor));
        var crate = Box("crate", new Vector2(0f, 1f), Vector2.one, RigidbodyType2D.Dynamic, layer: LayerMask.NameToLayer(falling));
        var spy = zone.gameObject.AddComponent<ContactSpy>();

        RunSteps(60);

        // The floor's top is at y = 0, so a landed crate of height 1 rests at 0.5. Without
        // contact, 60 steps of free fall take it far below -1.
        if (lands) Assert.Equal(0.5f, crate.transform.position.y, 1);
        else Assert.True(crate.transform.position.y < -1f);
        // Triggers follow the same rules.
        Assert.Equal(lands, spy.log.Contains("TriggerEnter:crate"));
    }

    [Fact]
    public void A_new_host_starts_with_the_rules_again()
    {
        // The two rules are flipped in opposite directions, so a matrix merely cleared or merely
        // filled would fail one of the checks below.
        Physics2D.IgnoreLayerCollision(ProjectLayers.NoCol, ProjectLayers.NoCol, false);
        Physics2D.IgnoreLayerCollision(ProjectLayers.NoCol, 0, true);
        // The fixture disposes this host again after the test, so its Dispose has to accept a
        // second call.
        Host.Dispose();
        using var next = new Brevanollo.Engine.Hosting.HeadlessHost(new Brevanollo.Engine.Hosting.HostOptions { ConsoleLog = false });
        Assert.True(Physics2D.GetIgnoreLayerCollision(ProjectLayers.NoCol, ProjectLayers.NoCol));
        Assert.False(Physics2D.GetIgnoreLayerCollision(ProjectLayers.NoCol, 0));
    }
}
