/*
 * Simulates and draws short-lived sprites. Callers set it up through the module structs and drive
 * it with Play, Stop, Pause and Emit; Step then advances the clock, spawns from bursts and rate,
 * and moves and removes particles, and Draw turns the survivors into screen quads. Live particles
 * fill the first m_Count slots of m_Particles, which Spawn, Step, Clear and Draw share. Positions
 * are stored in world space only when the simulation space is World; otherwise they are local and
 * Draw applies the transform.
 */
namespace Brevanollo.Engine;

public enum ParticleSystemStopBehavior { StopEmittingAndClear, StopEmitting }
public enum ParticleSystemSimulationSpace { Local, World, Custom }
public enum ParticleSystemShapeType { Sphere, Hemisphere, Cone, Box, Circle, Edge }

/// <summary>A value that is a constant or a random pick between two constants.</summary>
public struct MinMaxCurve
{
    public float constantMin, constantMax;
    /// <summary>
    /// Reads the upper end and writes both, so setting it turns a range into a constant.
    /// </summary>
    public float constant { get => constantMax; set { constantMin = value; constantMax = value; } }
    public MinMaxCurve(float value) { constantMin = value; constantMax = value; }
    public MinMaxCurve(float min, float max) { constantMin = min; constantMax = max; }
    public static implicit operator MinMaxCurve(float value) => new(value);
    /// <summary>
    /// Equal ends return directly and use no random number.
    /// </summary>
    internal readonly float Pick() => constantMin == constantMax ? constantMax : Random.Range(constantMin, constantMax);
}

/// <summary>A colour that is a constant or a random pick between two colours.</summary>
public struct MinMaxGradient
{
    public Color colorMin, colorMax;
    public Color color { get => colorMax; set { colorMin = value; colorMax = value; } }
    public MinMaxGradient(Color color) { colorMin = color; colorMax = color; }
    public MinMaxGradient(Color min, Color max) { colorMin = min; colorMax = max; }
    public static implicit operator MinMaxGradient(Color color) => new(color);
    /// <summary>
    /// One random value blends all channels, so the result lies on the line between the two
    /// colours.
    /// </summary>
    internal readonly Color Pick() => colorMin == colorMax ? colorMax : Color.Lerp(colorMin, colorMax, Random.value);
}

/// <summary>
/// Coloured sprites emitted in bursts and at a rate, each with a lifetime, speed, size, gravity and a fade
/// towards the end of its life. Simulated in the late-update slot with scaled time; drawn as a renderer (its
/// sorting fields are its own).
/// </summary>
public class ParticleSystem : Renderer
{
    public struct Burst
    {
        public float time;
        public MinMaxCurve count;
        public Burst(float time, short count) { this.time = time; this.count = count; }
        public Burst(float time, MinMaxCurve count) { this.time = time; this.count = count; }
    }

    public struct Particle
    {
        public Vector3 position, velocity;
        public float remainingLifetime, startLifetime, startSize;
        public Color startColor;
    }

    /// <summary>
    /// Holds only a reference to its system, so a copy kept in a local variable still writes to
    /// that system. The emission and shape modules work the same way.
    /// </summary>
    public struct MainModule
    {
        readonly ParticleSystem m_S;
        internal MainModule(ParticleSystem s) { m_S = s; }
        public float duration { get => m_S.m_Duration; set => m_S.m_Duration = value; }
        public bool loop { get => m_S.m_Loop; set => m_S.m_Loop = value; }
        public bool playOnAwake { get => m_S.m_PlayOnAwake; set => m_S.m_PlayOnAwake = value; }
        public MinMaxCurve startLifetime { get => m_S.m_Lifetime; set => m_S.m_Lifetime = value; }
        public MinMaxCurve startSpeed { get => m_S.m_Speed; set => m_S.m_Speed = value; }
        public MinMaxCurve startSize { get => m_S.m_Size; set => m_S.m_Size = value; }
        public MinMaxCurve startDelay { get => m_S.m_Delay; set => m_S.m_Delay = value; }
        public MinMaxGradient startColor { get => m_S.m_Color; set => m_S.m_Color = value; }
        public MinMaxCurve gravityModifier { get => m_S.m_Gravity; set => m_S.m_Gravity = value; }
        public float simulationSpeed { get => m_S.m_SimSpeed; set => m_S.m_SimSpeed = value; }
        public int maxParticles { get => m_S.m_Max; set => m_S.m_Max = Math.Max(0, value); }
        public ParticleSystemSimulationSpace simulationSpace { get => m_S.m_Space; set => m_S.m_Space = value; }
        public bool useUnscaledTime { get => m_S.m_Unscaled; set => m_S.m_Unscaled = value; }
    }

    public struct EmissionModule
    {
        readonly ParticleSystem m_S;
        internal EmissionModule(ParticleSystem s) { m_S = s; }
        public bool enabled { get => m_S.m_EmissionOn; set => m_S.m_EmissionOn = value; }
        public MinMaxCurve rateOverTime { get => m_S.m_Rate; set => m_S.m_Rate = value; }
        public float rateOverTimeMultiplier { get => m_S.m_Rate.constant; set => m_S.m_Rate = value; }
        public int burstCount => m_S.m_Bursts.Count;
        public void SetBursts(Burst[] bursts) { m_S.m_Bursts.Clear(); m_S.m_Bursts.AddRange(bursts); }
        /// <summary>
        /// Fills any gap with default bursts, which have a count of 0 and spawn nothing. Index 2 on
        /// an empty list creates three entries and then sets the last.
        /// </summary>
        public void SetBurst(int index, Burst burst) { while (m_S.m_Bursts.Count <= index) m_S.m_Bursts.Add(default); m_S.m_Bursts[index] = burst; }
        public Burst GetBurst(int index) => m_S.m_Bursts[index];
    }

    public struct ShapeModule
    {
        readonly ParticleSystem m_S;
        internal ShapeModule(ParticleSystem s) { m_S = s; }
        public bool enabled { get => m_S.m_ShapeOn; set => m_S.m_ShapeOn = value; }
        public ParticleSystemShapeType shapeType { get => m_S.m_Shape; set => m_S.m_Shape = value; }
        public float radius { get => m_S.m_Radius; set => m_S.m_Radius = value; }
        public float angle { get => m_S.m_Angle; set => m_S.m_Angle = value; }
    }

    internal static readonly List<ParticleSystem> s_Systems = new();

    float m_Duration = 5f, m_SimSpeed = 1f, m_Radius = 0.5f, m_Angle = 25f;
    bool m_Loop = true, m_PlayOnAwake = true, m_EmissionOn = true, m_ShapeOn = true, m_Unscaled;
    MinMaxCurve m_Lifetime = 5f, m_Speed = 5f, m_Size = 1f, m_Delay = 0f, m_Gravity = 0f, m_Rate = 10f;
    MinMaxGradient m_Color = Color.white;
    int m_Max = 1000;
    ParticleSystemSimulationSpace m_Space = ParticleSystemSimulationSpace.Local;
    ParticleSystemShapeType m_Shape = ParticleSystemShapeType.Cone;
    readonly List<Burst> m_Bursts = new();
    /// <summary>
    /// Slots from m_Count on hold stale data. Spawn may replace the array when it grows, so do not
    /// keep a ref into it across a call to Spawn.
    /// </summary>
    [NonSerialized] Particle[] m_Particles = new Particle[64];
    [NonSerialized] int m_Count;
    [NonSerialized] float m_Time, m_RateAccumulator;
    [NonSerialized] bool m_Playing, m_Emitting, m_Started;

    internal override void OnRendererEnabled() => s_Systems.Add(this);
    internal override void OnRendererDisabled() => s_Systems.Remove(this);

    public MainModule main => new(this);
    public EmissionModule emission => new(this);
    public ShapeModule shape => new(this);

    /// <summary>The picture of each particle; a soft round dot when none is set.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>
    /// Stays true after a plain Stop until Step has removed the last particle; isEmitting turns
    /// false at once.
    /// </summary>
    public bool isPlaying => m_Playing;
    public bool isEmitting => m_Playing && m_Emitting;
    public bool isStopped => !m_Playing && m_Count == 0;
    [field: NonSerialized] public bool isPaused { get; private set; }
    public int particleCount => m_Count;
    public float time { get => m_Time; set => m_Time = value; }

    public void Play() => Play(true);
    public void Play(bool withChildren)
    {
        m_Started = true;
        // Rewinds only if the system was not already emitting, so calling Play on a paused,
        // running system just resumes it. The burst time of -1 lets a burst at time 0 pass the
        // "later than last" test in Step.
        if (!m_Playing || !m_Emitting) { m_Time = 0f; m_RateAccumulator = 0f; m_LastBurstTime = -1f; }
        m_Playing = true; m_Emitting = true; isPaused = false;
        // Passing false keeps each child from walking its own children again, since the list
        // already covers them.
        if (withChildren) ForChildren(c => c.Play(false));
    }

    public void Stop() => Stop(true, ParticleSystemStopBehavior.StopEmitting);
    public void Stop(bool withChildren) => Stop(withChildren, ParticleSystemStopBehavior.StopEmitting);
    public void Stop(bool withChildren, ParticleSystemStopBehavior behavior)
    {
        // Marks the system as started so that Step does not auto-play one that was stopped before
        // its first step.
        m_Started = true;
        m_Emitting = false;
        if (behavior == ParticleSystemStopBehavior.StopEmittingAndClear) { m_Count = 0; m_Playing = false; }
        if (withChildren) ForChildren(c => c.Stop(false, behavior));
    }

    public void Pause() { isPaused = true; }
    public void Clear() => Clear(true);
    public void Clear(bool withChildren) { m_Count = 0; if (withChildren) ForChildren(c => c.Clear(false)); }

    /// <summary>
    /// Works whether or not the system is playing, because Step ages particles in either case.
    /// Spawn still enforces the particle limit.
    /// </summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    /// <summary>
    /// Copies out as many as fit and returns that number; entries past it are left untouched.
    /// Changing the copies does not affect the simulation.
    /// </summary>
    public int GetParticles(Particle[] particles)
    {
        int n = Math.Min(particles.Length, m_Count);
        Array.Copy(m_Particles, particles, n);
        return n;
    }

    void ForChildren(Action<ParticleSystem> act)
    {
        foreach (var c in GetComponentsInChildren<ParticleSystem>(true)) if (!ReferenceEquals(c, this)) act(c);
    }

    [NonSerialized] float m_LastBurstTime = -1f;

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds.</summary>
    internal void Step(float dt)
    {
        if (!m_Started && m_PlayOnAwake && gameObject.activeInHierarchy) Play(false);
        if (isPaused || !gameObject.activeInHierarchy) return;
        dt *= m_SimSpeed;
        if (m_Playing && m_Emitting && m_EmissionOn)
        {
            float before = m_Time;
            m_Time += dt;
            float delay = m_Delay.constantMax;
            // m_Time includes the start delay, and the local times subtract it, so they are
            // negative until the delay is over.
            float localBefore = before - delay, localNow = m_Time - delay;
            if (localNow >= 0f)
            {
                foreach (var b in m_Bursts)
                    if (b.time > m_LastBurstTime && b.time <= localNow && b.time >= 0f) { int c = (int)MathF.Round(b.count.Pick()); for (int k = 0; k < c; k++) Spawn(); }
                m_LastBurstTime = localNow;
                // Counts only time after the delay and carries the fraction over. A rate of 10
                // over 0.25 s adds 2.5: two particles now, 0.5 kept for later steps.
                m_RateAccumulator += m_Rate.constantMax * (localNow - MathF.Max(0f, localBefore));
                while (m_RateAccumulator >= 1f) { m_RateAccumulator -= 1f; Spawn(); }
            }
            if (localNow >= m_Duration)
            {
                // Subtracting the duration keeps the overshoot and does not repeat the delay. With
                // a duration of 5 and a delay of 1, 6.1 becomes 1.1, which is local time 0.1.
                // Resetting the burst time rearms the bursts.
                if (m_Loop) { m_Time -= m_Duration; m_LastBurstTime = -1f; }
                else m_Emitting = false;
            }
        }
        var gravity = new Vector3(0f, -9.81f * m_Gravity.constantMax, 0f);
        int w = 0;
        // Ages, moves and compacts in one pass. Particles spawned above are included, so they
        // already move by this dt. As w never passes i, a write cannot overwrite a particle not
        // yet read, and the order is kept.
        for (int i = 0; i < m_Count; i++)
        {
            ref Particle p = ref m_Particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f) continue;
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            m_Particles[w++] = p;
        }
        m_Count = w;
        // Playing ends only when emission has stopped and the last particle is gone.
        if (m_Playing && !m_Emitting && m_Count == 0) m_Playing = false;
    }

    void Spawn()
    {
        // At the limit the request is dropped and existing particles stay; lowering the limit does
        // not remove any.
        if (m_Count >= m_Max) return;
        if (m_Count == m_Particles.Length) Array.Resize(ref m_Particles, m_Count * 2);
        Vector3 dir;
        Vector3 offset = Vector3.zero;
        if (!m_ShapeOn) dir = Vector3.up;
        else switch (m_Shape)
        {
            case ParticleSystemShapeType.Circle:
            case ParticleSystemShapeType.Sphere:
            case ParticleSystemShapeType.Hemisphere:
            {
                Vector2 u = Random.insideUnitCircle;
                // These three shapes all spawn inside a flat disc and fly outwards from its
                // centre. A point almost at the centre has no usable direction, so it goes up.
                offset = new Vector3(u.x, u.y, 0f) * m_Radius;
                dir = u.sqrMagnitude > 1e-8f ? new Vector3(u.x, u.y, 0f).normalized : Vector3.up;
                break;
            }
            case ParticleSystemShapeType.Box:
                offset = new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), 0f);
                dir = Vector3.up;
                break;
            default:
            {
                // Cone and Edge land here. The angle is measured from straight up, hence sine for
                // x and cosine for y; 0 gives (0, 1).
                float a = Random.Range(-m_Angle, m_Angle) * Mathf.Deg2Rad;
                dir = new Vector3(MathF.Sin(a), MathF.Cos(a), 0f);
                offset = new Vector3(Random.Range(-m_Radius, m_Radius), 0f, 0f);
                break;
            }
        }
        Matrix4x4 m = transform.localToWorldMatrix;
        // The minimum keeps startLifetime above zero, which Draw divides by.
        float life = MathF.Max(0.01f, m_Lifetime.Pick());
        // In World space the transform is applied once, at birth, so particles stay behind when
        // the emitter moves. Normalizing the direction keeps the transform's scale out of the
        // speed.
        m_Particles[m_Count++] = new Particle
        {
            position = m_Space == ParticleSystemSimulationSpace.World ? m.MultiplyPoint3x4(offset) : offset,
            velocity = (m_Space == ParticleSystemSimulationSpace.World ? m.MultiplyVector(dir).normalized : dir) * m_Speed.Pick(),
            remainingLifetime = life,
            startLifetime = life,
            startSize = m_Size.Pick(),
            startColor = m_Color.Pick(),
        };
    }

    internal override Bounds LocalBounds() => new(Vector3.zero, Vector3.one * 2f);

    static Sprite? s_Dot;
    static Sprite Dot()
    {
        // Built on first use and shared by the systems without a sprite. It is white so that the
        // particle colour shows unchanged.
        if (s_Dot is null)
        {
            const int n = 32;
            var t = new Texture2D(n, n) { name = "particle" };
            var px = new Color32[n * n];
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    float dx = (x + 0.5f) / n * 2f - 1f, dy = (y + 0.5f) / n * 2f - 1f;
                    // Alpha is full out to two thirds of the radius and then falls to 0 at the
                    // rim; a distance of 5/6 gives 0.5.
                    float a = Mathf.Clamp01((1f - MathF.Sqrt(dx * dx + dy * dy)) * 3f);
                    px[y * n + x] = new Color32(255, 255, 255, (byte)(a * 255));
                }
            t.SetPixels32(px); t.Apply();
            s_Dot = Sprite.Create(t, new Rect(0, 0, n, n), new Vector2(0.5f, 0.5f), n);
        }
        return s_Dot;
    }

    internal override void Draw(RenderContext ctx)
    {
        if (m_Count == 0) return;
        Sprite s = sprite ?? Dot();
        Rect uv = s.uvRect;
        Matrix4x4 toWorld = m_Space == ParticleSystemSimulationSpace.World ? Matrix4x4.identity : transform.localToWorldMatrix;
        Matrix4x4 toScreen = ctx.WorldToScreen * toWorld;
        Color tint = sharedMaterial.color;
        var mb = ctx.Mesh;
        float scale = m_Space == ParticleSystemSimulationSpace.World ? 1f : transform.lossyScale.x;
        for (int i = 0; i < m_Count; i++)
        {
            ref Particle p = ref m_Particles[i];
            Vector3 c = toScreen.MultiplyPoint3x4(p.position);
            // Half the edge in screen pixels: size 0.5 at 100 pixels per unit and scale 2 gives
            // 50. Only the x scale counts, and the absolute value keeps a mirrored transform from
            // turning the quad inside out.
            float half = p.startSize * 0.5f * ctx.PixelsPerUnit * MathF.Abs(scale);
            float life = p.remainingLifetime / p.startLifetime;
            Color col = p.startColor * tint;
            col.a *= Mathf.Clamp01(life * 3f); // fade over the last third of the life
            // The v range is passed reversed so that the top of the picture lands at the smaller
            // screen y. Quads are built around the projected centre, so the emitter's rotation
            // moves particles but does not turn them.
            mb.AddQuad(c.x - half, c.y - half, c.x + half, c.y + half, uv.xMin, uv.yMax, uv.xMax, uv.yMin, col);
        }
        // The vertices are already in screen pixels, so the matrix must be identity or they would
        // be transformed twice.
        ctx.Submit(s.texture, Matrix4x4.identity);
    }
}
