/*
 * Checks the Utils helpers that work on game objects, layers, colours, resource templates and the
 * log. Each test sets up a small hierarchy or component on the engine supplied by EngineFixture
 * and reads the objects back after the call.
 */
namespace Game.Tests.Foundation;

[Collection("Engine")]
public class UtilsObjectTests : EngineFixture
{
    /// <summary>
    /// A bare component with a colour, so SetAlpha is tested through IHasColor without any UI type.
    /// </summary>
    private sealed class Tinted : MonoBehaviour, IHasColor
    {
        public Color color { get; set; } = new(0.2f, 0.4f, 0.6f, 1f);
    }

    [Fact]
    public void DestroyChildrenKeepsGavrel()
    {
        var parent = new GameObject("parent");
        foreach (var name in new[] { "a", "Gavrel", "b", "c" })
        {
            new GameObject(name).transform.SetParent(parent.transform);
        }
        Utils.DestroyChildren(parent.transform);
        // The children are read after a full frame, which covers destruction deferred to the
        // frame's end.
        Host.RunFrame();
        Assert.Equal(new[] { "Gavrel" }, parent.transform.Cast<Transform>().Select(t => t.name));
    }

    [Fact]
    public void SetLayerRecursivelyReachesInactiveDescendants()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        var grandChild = new GameObject("grandChild");
        child.transform.SetParent(root.transform);
        grandChild.transform.SetParent(child.transform);
        // Deactivating the middle object makes the grandchild inactive too, so a walk over active
        // objects only would miss both.
        child.SetActive(false);

        Utils.SetLayerRecursively(root, "UI");
        int ui = LayerMask.NameToLayer("UI");
        Assert.All(new[] { root, child, grandChild }, go => Assert.Equal(ui, go.layer));
        // A null root must be accepted without an exception.
        Utils.SetLayerRecursively(null, "UI");
    }

    [Fact]
    public void SetAlphaKeepsTheColour()
    {
        var tinted = new GameObject("tinted").AddComponent<Tinted>();
        // The same instance comes back, so calls can be chained.
        Assert.Same(tinted, Utils.SetAlpha(tinted, 0.25f));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), tinted.color);
    }

    [Fact]
    public void ResourcesLoadGivesTheTemplateOrNone()
    {
        Resources.RegisterTemplate("Crate", () => new GameObject("Crate"));
        Assert.Equal("Crate", Utils.ResourcesLoad<GameObject>("Crate").name);
        // A name with no registered template gives null and does not throw.
        Assert.Null(Utils.ResourcesLoad<GameObject>("NoSuchThing"));
    }

    [Fact]
    public void LogErrorWritesAnErrorLineAndVersionCodeIsNotAvailable()
    {
        Utils.LogError("broken");
        Assert.Equal(new[] { "broken" }, LinesOf(LogType.Error));
        Assert.Throws<PlatformNotSupportedException>(() => Utils.GetVersionCode());
    }
}
