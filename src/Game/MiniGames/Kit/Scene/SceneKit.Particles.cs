namespace Brevanollo.Levels;

/// <summary>Particle effects of the scenes.</summary>
public static partial class SceneKit
{
    /// <summary>
    /// A particle system at <paramref name="at"/> that waits to be played: particles of <paramref name="lifetime"/>
    /// seconds, <paramref name="speed"/> and <paramref name="size"/>, coloured between <paramref name="from"/> and
    /// <paramref name="to"/>, born in a circle of <paramref name="radius"/> at <paramref name="rate"/> a second in
    /// world space, drawn at <paramref name="order"/>; it loops, or stops after <paramref name="duration"/> seconds.
    /// </summary>
    public static ParticleSystem Particles(string name, Vector3 at, bool loop, float duration, float lifetime, MinMaxCurve speed,
        MinMaxCurve size, Color from, Color to, float radius, float rate, int order, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = at;
        var particles = go.AddComponent<ParticleSystem>();
        var main = particles.main;
        main.loop = loop;
        main.playOnAwake = false;
        main.duration = duration;
        main.startLifetime = lifetime;
        main.startSpeed = speed;
        main.startSize = size;
        main.startColor = new MinMaxGradient(from, to);
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        var shape = particles.shape;
        shape.shapeType = ParticleSystemShapeType.Circle;
        shape.radius = radius;
        var emission = particles.emission;
        emission.rateOverTime = rate;
        particles.sortingOrder = order;
        return particles;
    }
}
