namespace Hatchguard.Platform.Drawing;

/// <summary>
/// Throws copies of a picture, in a burst or in a stream, and starts over each time it is enabled. Lengths are in the
/// object's units. A particle's flight follows from its birth alone, so it costs nothing while it isn't drawn.
/// </summary>
public sealed class Emitter(Picture picture) : Visual
{
    private const float FadeInShare = 0.1f;

    private Particle[] particles = [];
    private int born;
    private float clock;
    private float lastBornAt;

    /// <summary>How many particles come at once, at the start.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Seconds from enabling to the start.</summary>
    public float Delay { get; init; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>How long a particle lives.</summary>
    public Spread Seconds { get; init; } = 0.5f;

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far out along its direction a particle is born; a negative speed draws it inwards from there.</summary>
    public Spread Distance { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How quickly speed is lost: at 4, a particle goes a quarter of its speed in all.</summary>
    public float Drag { get; init; }

    /// <summary>The pull downwards, however the object is turned; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The picture's width at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right side to the particle's direction.</summary>
    public bool PointsOutwards { get; init; }

    /// <summary>What <see cref="Visual.Color"/> has become at death.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The last share of a particle's life over which it fades away.</summary>
    public float FadeOutShare { get; init; } = 0.5f;

    /// <summary>Particles move with the object, in place of staying where they were let go.</summary>
    public bool FollowsOwner { get; init; }

    protected override void OnCreated() => particles = new Particle[Burst + (int)(PerSecond * Seconds.Max) + 1];

    protected override void OnEnabled() => (born, clock) = (0, -Delay);

    // Pools enable an object first and place it afterwards, so even the burst waits for this moment.
    protected override void OnAnimate()
    {
        clock += Frame.Seconds;
        var due = clock < 0 ? 0 : Burst + (int)(PerSecond * Math.Min(clock, Duration));
        for (; born < due; born++)
        {
            particles[born % particles.Length] = Bear(isStreamed: born >= Burst);
            lastBornAt = clock;
        }
    }

    /// <summary>Whether even the youngest particle has outlived the longest life, so that none is left to draw.</summary>
    private bool IsSpent => born == 0 || clock - lastBornAt >= Seconds.Max;

    protected override void Draw(DrawList list)
    {
        if (IsSpent)
            return;
        var detail = list.DetailUnder(Matrix3x2.CreateScale(Size.Max * Math.Max(Growth, 1) / picture.Size.X) * Owner.LocalToWorld);

        // Oldest first: once the ring has gone round, that is the one that the next birth replaces.
        var next = born % particles.Length;
        var hasGoneRound = born > particles.Length;
        if (hasGoneRound)
            DrawLiving(list, particles.AsSpan(next), detail);
        DrawLiving(list, particles.AsSpan(0, hasGoneRound ? next : born), detail);
    }

    private void DrawLiving(DrawList list, ReadOnlySpan<Particle> inBirthOrder, float detail)
    {
        foreach (ref readonly var particle in inBirthOrder)
        {
            var age = clock - particle.BornAt;
            if (age < particle.Seconds)
                list.Add(picture, Place(particle, age), Paint with { Color = ColorAt(particle, age) }, detail);
        }
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private Particle Bear(bool isStreamed)
    {
        var direction = Direction.Draw();
        var heading = Heading(direction);
        var inArea = Area * Heading(Dice.Cosmetic.Range(0f, 360f)) * MathF.Sqrt(Dice.Cosmetic.Range(0f, 1f));
        var angle = Angle.Draw() + (PointsOutwards ? direction : 0);
        return new Particle(
            Owner.LocalToWorld, clock, Seconds.Draw(), isStreamed, inArea + heading * Distance.Draw(), heading * Speed.Draw(),
            Size.Draw(), angle, Spin.Draw());
    }

    private Matrix3x2 Place(in Particle particle, float age)
    {
        var scale = particle.Size * float.Lerp(1, Growth, GrowthEase.At(age / particle.Seconds)) / picture.Size.X;
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var local = Transforms.ScaledAndTurned(new Vector2(scale, -scale), particle.Angle + particle.Spin * age);
        local.Translation = particle.Start + particle.Velocity * coasted - Vector2.TransformNormal(picture.Frame.Center, local);

        var space = FollowsOwner ? Owner.LocalToWorld : particle.Space;
        var world = local * space;
        world.M32 -= Gravity * age * age / 2 * space.Y.Length();
        return world;
    }

    private Color ColorAt(in Particle particle, float age)
    {
        var lived = age / particle.Seconds;
        var fadeIn = particle.FadesIn ? lived / FadeInShare : 1;
        var fadeOut = (1 - lived) / FadeOutShare;
        return Color.Lerp(Color, EndColor ?? Color, lived).Faded(Math.Min(1, Math.Min(fadeIn, fadeOut)));
    }

    private readonly record struct Particle(
        Matrix3x2 Space, float BornAt, float Seconds, bool FadesIn, Vector2 Start, Vector2 Velocity,
        float Size, float Angle, float Spin);
}
