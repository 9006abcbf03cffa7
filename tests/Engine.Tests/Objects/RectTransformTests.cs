/*
 * Checks how a rect's size and local position follow from its anchors, offsets, pivot and parent
 * size, and how a RectTransform takes the place of a plain transform. The layout tests build a
 * small tree through Rect, set a few values and compare the derived ones with numbers worked out
 * by hand. Where there is a parent, its sizeDelta is set first, because the child's expected
 * numbers depend on it.
 */
namespace Engine.Tests.Objects;

[Collection("Engine")]
public class RectTransformTests : HostTest
{
    private static RectTransform Rect(string name, RectTransform? parent = null)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        if (parent is not null) rt.SetParent(parent, false);
        return rt;
    }

    [Fact]
    public void RectFollowsParentThroughStretchAnchors()
    {
        var root = Rect("canvas");
        root.sizeDelta = new Vector2(1080f, 1920f);
        var panel = Rect("panel", root);
        // With anchors at 0 and 1 the offsets are insets from the parent's edges: x runs from 10
        // to 1050, so the width is 1040 and the centre lies at 530 - 540 = -10.
        panel.anchorMin = Vector2.zero;
        panel.anchorMax = Vector2.one;
        panel.offsetMin = new Vector2(10f, 20f);
        panel.offsetMax = new Vector2(-30f, -40f);
        var r = panel.rect;
        Assert.Equal(1080f - 40f, r.width, 3);
        Assert.Equal(1920f - 60f, r.height, 3);
        Assert.Equal(new Vector2(10f, 20f), panel.offsetMin);
        Assert.Equal(new Vector2(-30f, -40f), panel.offsetMax);
        Assert.Equal(-10f, panel.localPosition.x, 3);
        Assert.Equal(-10f, panel.localPosition.y, 3);

        // Only the parent changes here, so the child's width has to be worked out again: 500 - 10
        // - 30 = 460.
        root.sizeDelta = new Vector2(500f, 500f);
        Assert.Equal(460f, panel.rect.width, 3);
    }

    [Fact]
    public void AnchoredPositionIsRelativeToTheAnchorPoint()
    {
        var root = Rect("canvas");
        root.sizeDelta = new Vector2(1000f, 2000f);
        var item = Rect("item", root);
        // Both anchors sit on the parent's top right corner, (500, 1000) from its centre, so (-60,
        // -30) from there is (440, 970).
        item.anchorMin = item.anchorMax = new Vector2(1f, 1f);
        item.sizeDelta = new Vector2(100f, 50f);
        item.anchoredPosition = new Vector2(-60f, -30f);
        Assert.Equal(new Vector3(440f, 970f, 0f), item.localPosition);
        item.localPosition = new Vector3(0f, 0f, 5f);
        Assert.Equal(new Vector2(-500f, -1000f), item.anchoredPosition);
        Assert.Equal(new Vector3(-500f, -1000f, 5f), item.anchoredPosition3D);
    }

    [Fact]
    public void PivotChangeKeepsAnchoredPositionAndMovesTheRect()
    {
        var item = Rect("item");
        item.sizeDelta = new Vector2(100f, 100f);
        item.pivot = new Vector2(0f, 0f);
        Assert.Equal(0f, item.rect.xMin, 3);
        var corners = new Vector3[4];
        item.GetWorldCorners(corners);
        Assert.Equal(new Vector3(0f, 0f, 0f), corners[0]);
        Assert.Equal(new Vector3(100f, 100f, 0f), corners[2]);
        // The position stays at zero, so the rect now spans -100 to 0 instead of 0 to 100.
        item.pivot = new Vector2(1f, 1f);
        Assert.Equal(Vector2.zero, item.anchoredPosition);
        item.GetWorldCorners(corners);
        Assert.Equal(new Vector3(-100f, -100f, 0f), corners[0]);
    }

    [Fact]
    public void SetSizeWithCurrentAnchorsAccountsForTheAnchorSpan()
    {
        var root = Rect("root");
        root.sizeDelta = new Vector2(400f, 400f);
        var item = Rect("item", root);
        item.anchorMin = new Vector2(0.25f, 0.5f);
        item.anchorMax = new Vector2(0.75f, 0.5f);
        // Horizontally the anchors already span 0.5 * 400 = 200, so sizeDelta adds only 100;
        // vertically they coincide and sizeDelta is the full 80.
        item.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300f);
        item.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 80f);
        Assert.Equal(new Vector2(100f, 80f), item.sizeDelta);
        Assert.Equal(300f, item.rect.width, 3);
    }

    [Fact]
    public void AddingRectTransformReplacesThePlainOne()
    {
        var go = new GameObject("g");
        var child = new GameObject("c").transform;
        child.SetParent(go.transform);
        go.transform.localPosition = new Vector3(1f, 2f, 3f);
        // The new component becomes the object's only transform, so the child link and the local
        // position have to move across to it.
        var rt = go.AddComponent<RectTransform>();
        Assert.Same(rt, go.transform);
        Assert.Equal(rt, child.parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), rt.localPosition);
        Assert.Single(go.GetComponents<Transform>());
    }
}
