/*
 * Tests ObjectPooling, which answers two kinds of name differently. An item name ("Star") hands
 * out an idle copy or null, while the template's own name ("StarTemplate") makes a new copy on
 * each request. MakePooling builds a pool with one item, and the tests follow pooledObjects to see
 * which copies are tracked. Copies come back inactive, and the caller switches them on.
 */
namespace Game.Tests.Foundation;

[Collection("Engine")]
public class ObjectPoolingTests : EngineFixture
{
    private static ObjectPooling MakePooling(string itemName, int amount, out GameObject template)
    {
        Resources.RegisterTemplate("StarTemplate", () => new GameObject("StarTemplate"));
        template = Resources.Load<GameObject>("StarTemplate");
        var holder = new GameObject("ObjectPooling");
        // The component must not wake before its items are set. Adding it to an inactive object
        // delays that until SetActive(true) below, which is when the copies are made.
        holder.SetActive(false);
        var pooling = holder.AddComponent<ObjectPooling>();
        pooling.itemsToPool = new[]
        {
            new ObjectPooling.ObjectPoolItems { name = itemName, poolAmount = amount, poolObject = template },
        };
        holder.SetActive(true);
        return pooling;
    }

    [Fact]
    public void CreationMakesInactiveNamedCopiesUnderThePool()
    {
        var pooling = MakePooling("Star", 2, out _);
        Assert.Equal(2, pooling.pooledObjects.Count);
        Assert.All(pooling.pooledObjects, copy =>
        {
            Assert.Equal("Star", copy.name);
            Assert.False(copy.activeSelf);
            Assert.Same(pooling.transform, copy.transform.parent);
        });
    }

    [Fact]
    public void RequestsByItemNameReuseIdleCopiesButMakeNoneWhenAllAreInUse()
    {
        var pooling = MakePooling("Star", 2, out _);
        var first = pooling.GetPooledObject("Star")!;
        Assert.Same(pooling.pooledObjects[0], first);
        Assert.False(first.activeSelf);
        // Being active is what marks a copy as taken; the pool keeps no other sign that the caller
        // must clear. Switching it off below makes it available again.
        first.SetActive(true);
        var second = pooling.GetPooledObject("Star")!;
        Assert.Same(pooling.pooledObjects[1], second);
        second.SetActive(true);

        Assert.Null(pooling.GetPooledObject("Star"));
        Assert.Null(pooling.InstantiateByName("Star"));
        Assert.Equal(2, pooling.pooledObjects.Count);

        first.SetActive(false);
        Assert.Same(first, pooling.GetPooledObject("Star"));
    }

    [Fact]
    public void RequestsByTemplateNameMakeANewCopyEveryTime()
    {
        var pooling = MakePooling("Star", 1, out _);
        var a = pooling.GetPooledObject("StarTemplate")!;
        var b = pooling.GetPooledObject("StarTemplate")!;
        Assert.NotSame(a, b);
        // The copy is named after the item, not after the template it was requested by.
        Assert.Equal("Star", a.name);
        Assert.False(a.activeSelf);
        // One copy from creation plus two from the requests gives 3.
        Assert.Equal(3, pooling.pooledObjects.Count);

        var parent = new GameObject("parent");
        var placed = pooling.GetPooledObject("StarTemplate", parent, new Vector3(4, 5, 0), new Vector3(3, 3, 3))!;
        Assert.Same(parent.transform, placed.transform.parent);
        Assert.Equal(new Vector3(4, 5, 0), placed.transform.position);
        Assert.Equal(new Vector3(3, 3, 3), placed.transform.localScale);
        Assert.False(placed.activeSelf);

        var loose = pooling.InstantiateByName("StarTemplate")!;
        // InstantiateByName puts the copy under the pool object but leaves it out of the list, so
        // later requests cannot reuse it.
        Assert.DoesNotContain(loose, pooling.pooledObjects);
        Assert.Same(pooling.transform, loose.transform.parent);
        Assert.Null(pooling.GetPooledObject("Moon"));
    }
}
