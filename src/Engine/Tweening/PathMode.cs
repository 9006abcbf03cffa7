namespace Brevanollo.Engine.Tweening;

/// <summary>How a path tween would orient its target; paths here never turn the target, the mode is kept for callers.</summary>
public enum PathMode
{
    Ignore,
    Full3D,
    TopDown2D,
    Sidescroller2D,
}
