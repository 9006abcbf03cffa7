/*
 * Draws one canvas per call: Draw resets the mask state and hands the canvas's transform to Node,
 * which recurses over the children. Inherited alpha travels down as an argument, while the number
 * of open masks lives in the static s_Depth, so one walk has to end before another starts. Node
 * opens its masks and draws its own graphic before the children, then closes the masks in reverse
 * order.
 */
namespace Brevanollo.Engine.UI;

/// <summary>
/// Walks a canvas's tree in hierarchy order and draws its graphics. Masks nest through the stencil: entering
/// a mask increments it where it equals the depth, children draw where it equals the new depth, leaving
/// decrements it again. Nested canvases with override sorting are drawn by themselves.
/// </summary>
internal static class CanvasDrawer
{
    static int s_Depth;

    public static void Draw(RenderContext ctx, Canvas canvas)
    {
        CanvasGroup.Evaluate(canvas.transform, out float alpha, out _, out _);
        Matrix4x4 w2s = canvas.WorldToScreen();
        s_Depth = 0;
        ctx.Out.SetStencilTest(StencilTest.Off, 0);
        Node(ctx, canvas.transform, w2s, alpha, canvas, true);
        ctx.Out.SetStencilTest(StencilTest.Off, 0);
    }

    static void ApplyTest(RenderContext ctx) => ctx.Out.SetStencilTest(s_Depth == 0 ? StencilTest.Off : StencilTest.Equal, s_Depth);

    static void Node(RenderContext ctx, Transform t, in Matrix4x4 w2s, float alpha, Canvas owner, bool isRoot)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf) return;
        // The root is exempt, or a sorted nested canvas drawn by its own call would return here at
        // once.
        if (!isRoot && go.GetComponent<Canvas>() is { } nested && nested.enabled && nested.overrideSorting) return;
        var group = go.GetComponent<CanvasGroup>();
        // The root's group is skipped because Evaluate has already counted it; an alpha of 0.5
        // there would otherwise end up as 0.25.
        if (group != null && group.enabled && !isRoot) alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;

        Matrix4x4 toScreen = w2s * t.localToWorldMatrix;
        var graphic = go.GetComponent<Graphic>();
        bool hasGraphic = graphic != null && graphic.enabled;
        var mask = go.GetComponent<Mask>();
        var rectMask = go.GetComponent<RectMask2D>();
        bool masking = false, rectMasking = false;

        if (mask != null && mask.enabled && hasGraphic)
        {
            ctx.Out.BeginStencilWrite(StencilWrite.Increment, s_Depth, 0.01f);
            graphic!.DrawShape(ctx, toScreen);
            ctx.Out.EndStencilWrite();
            s_Depth++;
            masking = true;
            ApplyTest(ctx);
            if (mask.showMaskGraphic) graphic.Draw(ctx, toScreen, alpha);
        }
        else if (hasGraphic)
        {
            ApplyTest(ctx);
            // Clearing the mesh keeps a failed graphic's leftover vertices out of the next submit;
            // its children are still visited.
            try { graphic!.Draw(ctx, toScreen, alpha); } catch (Exception e) { Debug.LogException(e); ctx.Mesh.Clear(); }
        }

        if (rectMask != null && rectMask.enabled)
        {
            // The depth goes up after the write, since the increment has to match the parent's
            // stencil value. This node's own graphic is already drawn, so the rectangle doesn't
            // clip it.
            ctx.Out.BeginStencilWrite(StencilWrite.Increment, s_Depth, 0f);
            Quad(ctx, t as RectTransform, rectMask.padding, toScreen);
            ctx.Out.EndStencilWrite();
            s_Depth++;
            rectMasking = true;
        }

        for (int i = 0; i < t.childCount; i++) Node(ctx, t.GetChild(i), w2s, alpha, owner, false);

        if (rectMasking)
        {
            // Redraws the entry shape at the inner depth: at depth 2 it lowers the 2s to 1, and
            // then s_Depth becomes 1.
            ctx.Out.BeginStencilWrite(StencilWrite.Decrement, s_Depth, 0f);
            Quad(ctx, t as RectTransform, rectMask!.padding, toScreen);
            ctx.Out.EndStencilWrite();
            s_Depth--;
        }
        if (masking)
        {
            ctx.Out.BeginStencilWrite(StencilWrite.Decrement, s_Depth, 0.01f);
            graphic!.DrawShape(ctx, toScreen);
            ctx.Out.EndStencilWrite();
            s_Depth--;
        }
        if (masking || rectMasking) ApplyTest(ctx);
    }

    static void Quad(RenderContext ctx, RectTransform? rt, Vector4 pad, in Matrix4x4 toScreen)
    {
        if (rt is null) return;
        Rect r = rt.rect;
        // Positive padding shrinks the clip: x left, y bottom, z right, w top. A width of 100 with
        // x 10 and z 20 leaves 70.
        ctx.Mesh.AddQuad(r.xMin + pad.x, r.yMin + pad.y, r.xMax - pad.z, r.yMax - pad.w, 0f, 0f, 1f, 1f, new Color32(255, 255, 255, 255));
        ctx.Submit(Texture2D.whiteTexture, toScreen);
    }
}
