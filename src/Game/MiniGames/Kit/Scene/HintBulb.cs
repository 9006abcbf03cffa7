using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>The bulb a level's own hint is bound to: a round button on the level's screen canvas over a world point.</summary>
public static class HintBulb
{
    /// <summary>A bulb button centred over <paramref name="position"/> (world units), <paramref name="size"/> units across.</summary>
    public static Button Create(Vector2 position, float size)
    {
        var canvas = SceneKit.LevelCanvas("HintCanvas");
        var bulb = ShellUi.Box(canvas.transform, "HintBulb", SceneKit.ScreenOffset(position), SceneKit.ScreenOffset(new Vector2(size, size)));
        var image = bulb.gameObject.AddComponent<Image>();
        image.sprite = SceneKit.SpriteOf(Shapes.Icon("hint", "#FFFFFF", bg: "#F2A93B"), size);
        image.preserveAspect = true;
        return bulb.gameObject.AddComponent<Button>();
    }
}
