namespace Brevanollo.Engine;

/// <summary>Anything with a group alpha (canvas groups); tweens fade it through this.</summary>
public interface IHasAlpha
{
    float alpha { get; set; }
}
