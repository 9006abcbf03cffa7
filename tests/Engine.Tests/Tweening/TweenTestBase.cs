using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Clears the tween list around each test and steps it by whole 1/60 s frames.</summary>
public abstract class TweenTestBase : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected TweenTestBase() => TweenManager.Clear();

    public void Dispose()
    {
        TweenManager.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs <paramref name="frames"/> tween passes; scaled time advances by <paramref name="timeScale"/> × 1/60 s.</summary>
    protected static void Step(int frames = 1, float timeScale = 1f)
    {
        for (int i = 0; i < frames; i++) TweenManager.Update(Frame * timeScale, Frame);
    }

    /// <summary>A plain value holder to tween through getters and setters.</summary>
    protected sealed class Box
    {
        public float f;
        public int i;
        public Vector2 v2;
        public Vector3 v3;
        public Color c = Color.white;

        public Tweener F(float end, float duration) => DOTween.To(() => f, x => f = x, end, duration);
        public Tweener V3(Vector3 end, float duration) => DOTween.To(() => v3, x => v3 = x, end, duration);
    }
}
