namespace Brevanollo.Levels;

/// <summary>Effects several levels show: a burst of little pictures at a hit.</summary>
public static partial class SceneKit
{
    /// <summary>
    /// A one-shot burst of <paramref name="count"/> particles of <paramref name="art"/> flying out from
    /// <paramref name="position"/> for half a second, drawn at <paramref name="order"/>; it plays when <c>Play</c>
    /// is called and, with <paramref name="playOnAwake"/>, whenever its object is shown.
    /// </summary>
    public static ParticleSystem Burst(string name, string art, Vector3 position, int count = 10, float size = 0.25f,
        float speed = 3f, int order = 30, Color? color = null, bool playOnAwake = true)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.duration = 0.6f;
        main.loop = false;
        main.playOnAwake = playOnAwake;
        main.startLifetime = new MinMaxCurve(0.35f, 0.6f);
        main.startSpeed = new MinMaxCurve(speed * 0.6f, speed);
        main.startSize = new MinMaxCurve(size * 0.7f, size);
        main.startColor = color ?? Color.white;
        main.gravityModifier = 0.4f;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        var emission = ps.emission;
        emission.rateOverTime = 0f;
        emission.SetBursts(new[] { new ParticleSystem.Burst(0f, (short)count) });
        var shape = ps.shape;
        shape.shapeType = ParticleSystemShapeType.Circle;
        shape.radius = 0.1f;
        ps.sprite = SpriteOf(art, size);
        ps.sortingOrder = order;
        return ps;
    }
}
