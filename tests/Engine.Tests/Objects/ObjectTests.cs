/*
 * Checks the basic object model: null comparison after destruction, searches by name, tag and
 * type, component queries along the hierarchy, layers and SendMessage. Most tests build a small
 * tree, deactivate or destroy part of it and compare the results with and without inactive
 * objects. The empty marker types exist only to be searched for, by class or by interface.
 */
namespace Engine.Tests.Objects;

public interface IMarker { }

public class Marked : MonoBehaviour, IMarker { }

public class Plain : MonoBehaviour { }

[Collection("Engine")]
public class ObjectTests : HostTest
{
    [Fact]
    public void DestroyedObjectsEqualNull()
    {
        var go = new GameObject("x");
        var c = go.AddComponent<Plain>();
        Assert.True(go);
        Assert.False(go == null);
        Object.DestroyImmediate(go);
        // The C# instance outlives the engine object, so its id can still be read while the
        // overloaded comparison already treats it as null.
        Assert.NotEqual(0, go.GetInstanceID());
        Assert.True(go.Equals(null));
        Assert.False(go);
        // Destroying the game object takes its components with it.
        Assert.True(c == null);
        Assert.True(go == null);
    }

    [Fact]
    public void InstanceIdsAreDistinct()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        Assert.NotEqual(a.GetInstanceID(), b.GetInstanceID());
        Assert.NotEqual(a.transform.GetInstanceID(), a.GetInstanceID());
    }

    [Fact]
    public void FindsByNamePathAndTagAmongActiveObjects()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child");
        child.transform.SetParent(root.transform);
        child.tag = "target01";
        // Shares the child's tag but is inactive, so the tag searches below must leave it out.
        var hidden = new GameObject("Hidden") { tag = "target01" };
        hidden.SetActive(false);

        Assert.Same(child, GameObject.Find("Child"));
        // A path is matched from parent to child; the leading slash in the next call requires the
        // first name to be a root object.
        Assert.Same(child, GameObject.Find("Root/Child"));
        Assert.Same(child, GameObject.Find("/Root/Child"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Same(child, GameObject.FindWithTag("target01"));
        Assert.Equal(new[] { child }, GameObject.FindGameObjectsWithTag("target01"));
        Assert.True(child.CompareTag("target01"));
        Assert.Equal("Untagged", root.tag);
    }

    [Fact]
    public void FindObjectsOfTypeIsInCreationOrderWithInactiveOnRequest()
    {
        var a = new GameObject("a").AddComponent<Plain>();
        var b = new GameObject("b").AddComponent<Plain>();
        var c = new GameObject("c").AddComponent<Plain>();
        // The middle object is deactivated so that the results show both the filter and the
        // creation order: a, c without it and a, b, c with it.
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { a, c }, Object.FindObjectsOfType<Plain>());
        Assert.Equal(new[] { a, b, c }, Object.FindObjectsOfType<Plain>(true));
        Assert.Same(a, Object.FindObjectOfType<Plain>());
        Object.DestroyImmediate(a.gameObject);
        // The first active match moves on to c, while the search that includes inactive objects
        // finds the older b.
        Assert.Same(c, Object.FindObjectOfType<Plain>());
        Assert.Same(b, Object.FindObjectOfType<Plain>(true));
    }

    [Fact]
    public void ComponentQueriesInChildrenAndParents()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("leaf");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        var m = leaf.AddComponent<Marked>();
        // Deactivating the middle object also makes the leaf inactive in the hierarchy, though its
        // own flag stays true.
        mid.SetActive(false);

        Assert.Null(root.GetComponentInChildren<Marked>());
        Assert.Same(m, root.GetComponentInChildren<Marked>(true));
        Assert.Single(root.GetComponentsInChildren<IMarker>(true));
        Assert.Empty(root.GetComponentsInChildren<IMarker>());
        // GetComponent on the object itself ignores the active state, unlike the searches through
        // children.
        Assert.Same(m, leaf.GetComponent<IMarker>());
        Assert.True(leaf.TryGetComponent<Marked>(out var found));
        Assert.Same(m, found);
        Assert.False(leaf.TryGetComponent<Plain>(out _));

        var p = root.AddComponent<Plain>();
        Assert.Same(p, leaf.GetComponentInParent<Plain>(true));
        // The upward search starts at the leaf itself, but the leaf is inactive, so even its own
        // component is skipped without the flag.
        Assert.Null(leaf.GetComponentInParent<Marked>());
        mid.SetActive(true);
        Assert.Same(p, m.GetComponentInParent<Plain>());
        // The search includes the object it starts from: root, mid and leaf.
        Assert.Equal(3, root.GetComponentsInChildren<Transform>().Length);
    }

    [Fact]
    public void ActiveInHierarchyFollowsParents()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        Assert.True(child.activeSelf);
        Assert.False(child.activeInHierarchy);
        // Leaving the inactive parent is enough to make the child active again, because its own
        // flag never changed.
        child.transform.SetParent(null);
        Assert.True(child.activeInHierarchy);
    }

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("NoCol", 6)]
    [InlineData("ColNoCol", 7)]
    [InlineData("Nope", -1)]
    public void LayerNames(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // An unknown name gives -1, which is no valid shift count for a mask, so the reverse
        // checks are left out.
        if (layer >= 0)
        {
            Assert.Equal(name, LayerMask.LayerToName(layer));
            Assert.Equal(1 << layer, LayerMask.GetMask(name));
        }
    }

    [Fact]
    public void LayerMaskCombinesAndConverts()
    {
        // The unknown name adds no bit, so the mask is 32 + 64 = 96.
        LayerMask m = LayerMask.GetMask("UI", "NoCol", "Unknown");
        Assert.Equal((1 << 5) | (1 << 6), (int)m);
        Assert.True(m.Contains(6));
        Assert.False(m.Contains(0));
        var go = new GameObject("g") { layer = 7 };
        Assert.Equal(7, go.layer);
        // A mask is a 32-bit int with one bit per layer, so 31 is the highest index.
        Assert.Throws<ArgumentOutOfRangeException>(() => go.layer = 32);
    }

    private sealed class Receiver : MonoBehaviour
    {
        public int got;
        /// <summary>
        /// Private and found by its name, so renaming it breaks the test without a compile error.
        /// </summary>
        private void Ping(int v) => got += v;
    }

    [Fact]
    public void SendMessageCallsNamedMethods()
    {
        var go = new GameObject("g");
        var r = go.AddComponent<Receiver>();
        go.SendMessage("Ping", 3);
        Assert.Equal(3, r.got);
        go.SendMessage("Missing", SendMessageOptions.DontRequireReceiver);
        // Must come before the next send, which logs the error that this check rules out.
        Assert.DoesNotContain(Logged, l => l.StartsWith("Error"));
        go.SendMessage("Missing");
        Assert.Contains(Logged, l => l.StartsWith("Error"));
    }
}
