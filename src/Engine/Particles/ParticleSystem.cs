namespace Tidemoor.Engine;

/// <summary>
/// Emits and draws particles: pictures that face the camera, or copies of a <see cref="Mesh"/>. A particle's path is a
/// formula of its age, so particles that are not drawn cost next to nothing.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    // Not the game's generator: what is merely shown must not change what happens.
    static Random random = new(1);

    static readonly List<ParticleSystem> family = [];

    Particle[] particles = [];
    float clock,
        cycleTime,
        owed;
    bool burstDue;
    Vector3 lowestBirth,
        highestBirth;

    static ParticleSystem() => Statics.OnReset(() => random = new Random(1));

    readonly record struct Particle(
        float Birth,
        float Lifetime,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Angle,
        float Spin,
        Color Color
    );

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Seconds between <see cref="Play"/> and the first cycle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles emitted at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted per second during a cycle.</summary>
    public float Rate { get; set; }
    public int MaxParticles { get; set; } = 500;

    /// <summary>Whether it runs on real time, and so goes on while the game is frozen.</summary>
    public bool RealTime { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>The size of a box in which each burst picks its own centre, as fireworks do.</summary>
    public Vector3 BurstScatter { get; set; }
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 5;
    public Spread Size { get; set; } = 1;

    /// <summary>The turn at birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air takes a particle's speed, per second.</summary>
    public float Drag { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount { get; private set; }

    /// <summary>Starts emitting from the beginning of a cycle, unless it already is emitting.</summary>
    public void Play(bool withChildren = true)
    {
        if (!IsPlaying)
            (IsPlaying, burstDue, cycleTime, owed) = (true, true, -Delay, 0);
        if (!withChildren)
            return;
        foreach (var system in Family())
            if (system != this)
                system.Play(withChildren: false);
        family.Clear();
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop(bool withChildren = true)
    {
        IsPlaying = false;
        if (!withChildren)
            return;
        foreach (var system in Family())
            system.IsPlaying = false;
        family.Clear();
    }

    /// <summary>The emitters here and below, in a list that all share: boats set their wakes going in every frame.</summary>
    List<ParticleSystem> Family()
    {
        family.Clear();
        Owner.CollectInChildren(family);
        return family;
    }

    public void Clear() => ParticleCount = 0;

    /// <summary>Emits at once from where the emitter stands, playing or not.</summary>
    public void Emit(int count) => Emit(count, Vector3.Zero);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        Clear();
    }

    protected override void OnUpdate()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        for (var i = ParticleCount - 1; i >= 0; i--)
            if (clock - particles[i].Birth >= particles[i].Lifetime)
                particles[i] = particles[--ParticleCount];
        KeepClockSmall();
        if (IsPlaying)
            RunCycle(delta);
    }

    /// <summary>A float that counted the hours of an idle game could no longer tell frames apart.</summary>
    void KeepClockSmall()
    {
        if (clock < 60)
            return;
        for (var i = 0; i < ParticleCount; i++)
            particles[i] = particles[i] with { Birth = particles[i].Birth - clock };
        clock = 0;
    }

    void RunCycle(float delta)
    {
        cycleTime += delta;
        if (cycleTime < 0)
            return;
        if (burstDue)
            Emit(Burst, EmitterShape.Box(BurstScatter).Pick(random).Position);
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        burstDue = cycleTime >= Duration;
        if (burstDue)
            (IsPlaying, cycleTime) = (Loop, cycleTime - Duration);
    }

    void Emit(int count, Vector3 center)
    {
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (count <= 0)
            return;
        if (ParticleCount + count > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, 2 * (ParticleCount + count)));
        var space = Owner.LocalToWorld;
        for (var i = 0; i < count; i++)
        {
            var (position, heading) = Shape.Pick(random);
            var origin = Vector3.Transform(center + position, space);
            var velocity = Vector3.TransformNormal(heading, space).Normalized() * Speed.Pick(random);
            lowestBirth = ParticleCount == 0 ? origin : Vector3.Min(lowestBirth, origin);
            highestBirth = ParticleCount == 0 ? origin : Vector3.Max(highestBirth, origin);
            particles[ParticleCount++] = new Particle(
                clock,
                Lifetime.Pick(random),
                origin,
                velocity,
                Size.Pick(random),
                Angle.Pick(random),
                Spin.Pick(random),
                Colors[random.Next(Colors.Length)]
            );
        }
    }
}
