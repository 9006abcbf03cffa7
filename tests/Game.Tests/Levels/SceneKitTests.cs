/*
 * Checks the SceneKit helpers that scenes are built from: sprite objects and their colliders, the
 * background, point layouts and the drag animator. Tests that need a running engine open a
 * HeadlessHost, build objects, then run frames or seconds before they look at the outcome. Scatter
 * and Grid are checked as plain calculations, without a host.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;

namespace Game.Tests.Levels;

[Collection("Engine")]
public class SceneKitTests
{
    [Fact]
    public void SpriteObjectsAreSizedInWorldUnitsAndCollidersFitThem()
    {
        using var host = new HeadlessHost();
        SceneKit.MainCamera();
        var go = SceneKit.SpriteObject("apple", "apple", new Vector3(1f, 2f, 0f), 1.5f, order: 3);
        var box = SceneKit.FitBox(go);
        var sr = go.GetComponent<SpriteRenderer>();
        Assert.Equal(3, sr.sortingOrder);
        // The longer side of the picture gets the asked 1.5 units and the other follows from its
        // shape, so the larger of the two is compared.
        Assert.Equal(1.5f, MathF.Max(sr.sprite!.bounds.size.x, sr.sprite.bounds.size.y), 2);
        Assert.Equal(sr.sprite.bounds.size.x, box.size.x, 3);
        host.RunFrame();
        // The apple is centred on (1, 2) and reaches at most 0.75 from there: 0.2 away on both
        // axes is a hit, 2 units to the right is a miss.
        Assert.True(box.OverlapPoint(new Vector2(1.2f, 2.2f)));
        Assert.False(box.OverlapPoint(new Vector2(3f, 2f)));
    }

    [Fact]
    public void HeadlessGameRunsDrawRealArt()
    {
        using var host = new HeadlessHost();
        Assert.NotNull(ArtSource.Current);
        var sprite = SceneKit.SpriteOf("banana", 1f);
        var texture = sprite.texture;
        // The stand-in is an opaque square; the real picture has transparent corners.
        Assert.Equal(0, ((Color32)texture.GetPixel(0, 0)).a);
    }

    [Fact]
    public void BackgroundCoversTheView()
    {
        using var host = new HeadlessHost();
        SceneKit.MainCamera();
        var bg = SceneKit.Background();
        host.RunFrame();
        Bounds b = bg.GetComponent<SpriteRenderer>().bounds;
        Vector2 half = SceneKit.HalfView();
        // The background may be larger than the view but not smaller; 0.01 allows for rounding.
        Assert.True(b.size.x >= 2f * half.x - 0.01f && b.size.y >= 2f * half.y - 0.01f);
    }

    [Fact]
    public void ScatterIsRepeatableAndKeepsItsDistance()
    {
        var area = new Rect(-2f, -3f, 4f, 6f);
        var a = SceneKit.Scatter(area, 8, 1f, seed: 5);
        Assert.Equal(a, SceneKit.Scatter(area, 8, 1f, seed: 5));
        for (int i = 0; i < a.Length; i++)
        {
            Assert.True(area.Contains(a[i]));
            for (int j = i + 1; j < a.Length; j++) Assert.True((a[i] - a[j]).magnitude >= 1f);
        }
    }

    [Fact]
    public void GridRunsRowByRowFromTheTopLeft()
    {
        // Three columns one unit apart span x from -1 to 1, and two rows two units apart span y
        // from 1 to -1. Index 2 ends the top row and index 3 starts the next.
        var g = SceneKit.Grid(Vector2.zero, 3, 2, new Vector2(1f, 2f));
        Assert.Equal(new Vector3(-1f, 1f, 0f), g[0]);
        Assert.Equal(new Vector3(1f, 1f, 0f), g[2]);
        Assert.Equal(new Vector3(-1f, -1f, 0f), g[3]);
    }

    [Fact]
    public void DragAnimatorGrowsOnDragAndReturnsOnUnDrag()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("piece");
        var animator = SceneKit.DragAnimator(go, 1.5f);
        host.RunFrame();
        animator.SetTrigger("Drag");
        host.RunSeconds(0.3);
        Assert.Equal(1.5f, go.transform.localScale.x, 2);
        animator.SetTrigger("UnDrag");
        host.RunSeconds(0.3);
        Assert.Equal(1f, go.transform.localScale.x, 2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"), "idle after UnDrag");
        // Once idle, the animator has to leave the scale to others: a size set from outside must
        // still be there half a second later.
        go.transform.localScale = new Vector3(2f, 2f, 1f);
        host.RunSeconds(0.5);
        Assert.Equal(2f, go.transform.localScale.x, 2);
    }
}
