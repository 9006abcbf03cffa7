namespace Brevanollo.Engine;

/// <summary>Anything with a colour (renderers, UI graphics, texts); tweens fade and colour through it.</summary>
public interface IHasColor
{
    Color color { get; set; }
}
