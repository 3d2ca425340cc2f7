namespace PetShop.Engine;

/// <summary>The numbers from one to another, of which each particle takes its own.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}

/// <summary>
/// Small meshes thrown out in a burst or a stream. A particle is a function of its number and its age, so nothing is
/// stored or stepped, an undrawn effect costs nothing, and drawing takes no number from <see cref="Rng"/>.
/// </summary>
public sealed class ParticleEffect : Drawable
{
    const float GrowingShare = 0.15f;
    const float EndingShare = 0.35f;

    static uint plays;

    readonly List<Emission> emissions = [];

    /// <summary>One call of <see cref="Play"/>. A stream follows its object until it ends.</summary>
    readonly record struct Emission(uint Seed, double Start, double End, Vector3 Origin)
    {
        public bool IsOpen => double.IsInfinity(End);
    }

    /// <summary>Each particle takes one of these, and one of the <see cref="Colors"/>.</summary>
    public Mesh[] Meshes { get; set; } = [];
    public Color[] Colors { get; set; } = [Color.White];
    public Shader Shader { get; set; }

    /// <summary>Particles thrown at once by every <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }
    public Interval Lifetime { get; set; } = 1;
    public Interval Size { get; set; } = 1;
    public Interval Speed { get; set; } = 1;

    /// <summary>In the world's axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Of the level disc on which particles begin.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which the air slows a particle.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second, at most.</summary>
    public float Spin { get; set; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Particles end by fading rather than by shrinking.</summary>
    public bool Fades { get; set; }

    /// <summary>Particles take the camera's rotation and spin in the plane of the screen, rather than tumbling.</summary>
    public bool FacesCamera { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>A stream plays until it is stopped, a burst until its last particle has gone.</summary>
    public bool IsPlaying => emissions is [.., var last] && (Rate > 0 ? last.IsOpen : !IsSpent(last));

    public void Play()
    {
        if (!IsRunning || Rate > 0 && IsPlaying)
            return;
        while (emissions is [var oldest, ..] && IsSpent(oldest))
            emissions.RemoveAt(0);
        emissions.Add(
            new(++plays, Time.Elapsed, Rate > 0 ? double.PositiveInfinity : Time.Elapsed, Transform.Position)
        );
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop()
    {
        if (emissions is [.., { IsOpen: true } last])
            emissions[^1] = last with { End = Time.Elapsed, Origin = Transform.Position };
    }

    internal override void AddTo(DrawList list, Camera camera)
    {
        foreach (var emission in emissions)
        {
            if (IsSpent(emission) || Meshes is [])
                continue;
            var origin = emission.IsOpen ? Transform.Position : emission.Origin;
            double elapsed = Time.Elapsed - emission.Start;
            for (int i = 0; i < Burst; i++)
                AddParticle(list, camera, new(emission.Seed, ~i), origin, (float)elapsed);
            if (Rate <= 0)
                continue;
            int newest = (int)((Math.Min(Time.Elapsed, emission.End) - emission.Start) * Rate);
            for (int i = Math.Max(0, (int)((elapsed - Lifetime.Max) * Rate)); i <= newest; i++)
                AddParticle(list, camera, new(emission.Seed, i), origin, (float)(elapsed - i / (double)Rate));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        emissions.Clear();
    }

    bool IsSpent(Emission emission) => Time.Elapsed > emission.End + Lifetime.Max;

    void AddParticle(DrawList list, Camera camera, Dice dice, Vector3 origin, float age)
    {
        float life = age / Lifetime.At(dice.Next());
        if (life is not (> 0 and < 1))
            return;

        var start = new Vector3(1, 0, 0) * Radius * MathF.Sqrt(dice.Next());
        start = Vector3.Transform(start, Rotations.Euler(0, 360 * dice.Next(), 0));
        var stray = Rotations.Euler(0, 0, 360 * dice.Next()) * Rotations.Euler(Spread * MathF.Sqrt(dice.Next()), 0, 0);
        var velocity = Vector3.Transform(Vector3.UnitZ, Rotations.Look(Direction) * stray) * Speed.At(dice.Next());
        float coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fallen = Gravity * (Drag > 0 ? (age - coasted) / Drag : age * age / 2);
        float swayed = Sway * MathF.Sin(4 * age + MathF.Tau * dice.Next());
        var position = origin + start + velocity * coasted + new Vector3(swayed, -fallen, 0);

        float angle = Spin * age * (2 * dice.Next() - 1);
        var rotation = FacesCamera
            ? camera.Transform.Rotation * Rotations.Euler(0, 0, angle)
            : Rotations.Euler(360 * dice.Next() + angle, 360 * dice.Next() + angle, 0);

        float remaining = Maths.SmoothStep((1 - life) / EndingShare);
        float size = Size.At(dice.Next()) * Maths.SmoothStep(life / GrowingShare) * (Fades ? 1 : remaining);
        var color = dice.Pick(Colors);
        list.Add(
            dice.Pick(Meshes),
            Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position),
            Fades ? color.WithAlpha(color.A * remaining) : color,
            Shader
        );
    }

    /// <summary>The same run of numbers from 0 up to 1 whenever it is made for the same particle.</summary>
    struct Dice(uint seed, int particle)
    {
        uint state = seed * 0x85EBCA6B ^ (uint)particle * 0xC2B2AE35;

        public float Next()
        {
            uint bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x7FEB352D;
            bits = (bits ^ bits >> 15) * 0x846CA68B;
            return (bits >> 8) / (float)(1 << 24);
        }

        public T Pick<T>(T[] choices) => choices[(int)(Next() * choices.Length)];
    }
}
