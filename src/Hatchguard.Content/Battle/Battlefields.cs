namespace Hatchguard.Content;

/// <summary>A way to the nest: a start point, then two handles and an end point for each cubic Bezier curve.</summary>
public sealed record Road(IReadOnlyList<Vector2> Points);

/// <summary>Where the nest, the zones and the roads lie on one map's picture, in world units.</summary>
public sealed record Battlefield(int Map, Vector2 Nest, IReadOnlyList<Vector2> Zones, IReadOnlyList<Road> Roads)
{
    public string Backdrop => $"Lands/map_{Map}";

    /// <summary>The platform of one zone; its middle hollow lies at the picture's centre.</summary>
    public string ZonePlatform => $"Lands/zone_{Map}";
}

/// <summary>The six battlefields. Their roads are painted into the backdrops, so the two change together.</summary>
public static class Battlefields
{
    /// <summary>The distance between the hollows of a zone's platform.</summary>
    public const float SlotSpacing = 1.5f;

    /// <summary>A backdrop reaches further to the right than to the left, because the camera is dragged that way.</summary>
    public static readonly Vector2 BackdropCentre = new(4, 0);

    public static readonly Vector2 BackdropSize = new(28, 11.6f);

    public static IReadOnlyList<Battlefield> All { get; } =
        [SunnyMeadow(), PearlShore(), EmberCaldera(), FrostfangGlacier(), Whisperwood(), GloomKeep()];

    /// <summary>Two lanes join and run between two rows of zones.</summary>
    private static Battlefield SunnyMeadow()
    {
        Vector2[] zones = [new(-3.9f, 1.45f), new(1.2f, 1.45f), new(-3.9f, -2.75f), new(1.2f, -2.75f)];
        Vector2[] joined =
        [
            new(0.2f, -0.4f), new(-3.2f, -0.4f), new(-6.5f, -0.4f),
        ];
        Road upper = new(
        [
            new(11.5f, 1.5f),
            new(10.6f, 1.5f), new(10.4f, 1.4f), new(9.5f, 1.4f),
            new(6.8f, 1.4f), new(6.2f, -0.4f), new(3.5f, -0.4f),
            .. joined,
        ]);
        Road lower = new(
        [
            new(11.5f, -2.5f),
            new(10.6f, -2.5f), new(10.4f, -2.4f), new(9.5f, -2.4f),
            new(6.8f, -2.4f), new(6.2f, -0.4f), new(3.5f, -0.4f),
            .. joined,
        ]);
        return new(1, Nest: new(-8.1f, -0.7f), zones, [upper, lower]);
    }

    /// <summary>One boardwalk swings from the waterline down to the nest.</summary>
    private static Battlefield PearlShore()
    {
        Vector2[] zones = [new(-2.2f, 1.8f), new(-3.2f, -0.6f), new(5.3f, -0.4f), new(4.4f, -2.8f)];
        Road road = new(
        [
            new(11.5f, 1.7f),
            new(8.1f, 1.7f), new(7.4f, 2), new(4, 2),
            new(1.1f, 2), new(0.5f, -2.5f), new(-2.4f, -2.5f),
            new(-4.2f, -2.5f), new(-4.7f, -2.1f), new(-6.5f, -2.1f),
        ]);
        return new(2, Nest: new(-8.1f, -2.3f), zones, [road]);
    }

    /// <summary>Two roads pass either side of an island of zones.</summary>
    private static Battlefield EmberCaldera()
    {
        Vector2[] zones = [new(-4.7f, 1.55f), new(-4.5f, -2.8f), new(2.2f, -0.45f), new(7.1f, -0.45f)];
        Vector2[] joined =
        [
            new(-4.2f, -0.4f), new(-5.3f, -0.4f), new(-6.5f, -0.4f),
        ];
        Road upper = new(
        [
            new(11.5f, 1.7f),
            new(7, 1.7f), new(5.9f, 2), new(1.4f, 2),
            new(-0.6f, 2), new(-1, -0.4f), new(-3, -0.4f),
            .. joined,
        ]);
        Road lower = new(
        [
            new(11.5f, -2.5f),
            new(7, -2.5f), new(5.9f, -2.4f), new(1.4f, -2.4f),
            new(-0.6f, -2.4f), new(-1, -0.4f), new(-3, -0.4f),
            .. joined,
        ]);
        return new(3, Nest: new(-8.1f, -0.7f), zones, [upper, lower]);
    }

    /// <summary>Two tracks meet low and climb to a nest on the heights.</summary>
    private static Battlefield FrostfangGlacier()
    {
        Vector2[] zones = [new(-4, -0.6f), new(-3.4f, -2.9f), new(3.4f, 1.7f), new(4.4f, -0.75f)];
        Vector2[] joined =
        [
            new(5.7f, -2.6f), new(4.3f, -2.6f), new(3, -2.6f),
            new(0.2f, -2.6f), new(-0.4f, 1.9f), new(-3.2f, 1.9f),
            new(-4.7f, 1.9f), new(-5, 1.2f), new(-6.5f, 1.2f),
        ];
        Road upper = new([new(11.8f, 0.6f), new(9.6f, 0.6f), new(9.2f, -2.6f), new(7, -2.6f), .. joined]);
        Road lower = new([new(11.8f, -2.8f), new(9.6f, -2.8f), new(9.2f, -2.6f), new(7, -2.6f), .. joined]);
        return new(4, Nest: new(-8.1f, 0.9f), zones, [upper, lower]);
    }

    /// <summary>A trail weaves through five clearings.</summary>
    private static Battlefield Whisperwood()
    {
        Vector2[] zones = [new(-3.9f, 1.9f), new(-3.4f, -2.6f), new(1.2f, 1), new(6.3f, 2), new(5.9f, -2.5f)];
        Vector2[] joined =
        [
            new(4.2f, 0.2f), new(3.6f, -1.4f), new(1.2f, -1.4f),
            new(-0.9f, -1.4f), new(-1.3f, 0.1f), new(-3.4f, 0.1f),
            new(-4.8f, 0.1f), new(-5.1f, -0.6f), new(-6.5f, -0.6f),
        ];
        Road upper = new([new(11.5f, 1.3f), new(9.3f, 1.3f), new(8.8f, 0.2f), new(6.6f, 0.2f), .. joined]);
        Road lower = new([new(11.8f, -2.4f), new(9.5f, -2.4f), new(8.9f, 0.2f), new(6.6f, 0.2f), .. joined]);
        return new(5, Nest: new(-8.1f, -0.9f), zones, [upper, lower]);
    }

    /// <summary>Three gates feed a causeway that loops round the courtyard.</summary>
    private static Battlefield GloomKeep()
    {
        Vector2[] zones = [new(-6.5f, 1.5f), new(0, -0.3f), new(0, -2.75f), new(6.5f, 1.6f), new(6.5f, -0.8f)];
        Vector2[] joined =
        [
            new(7.3f, -2.6f), new(6.1f, -2.6f), new(4.9f, -2.6f),
            new(3.7f, -2.6f), new(3.3f, -2.2f), new(3.3f, -1.2f),
            new(3.3f, -0.4f), new(3.3f, 0.2f), new(3.3f, 0.9f),
            new(3.3f, 1.8f), new(2.9f, 2.1f), new(2, 2.1f),
            new(0.7f, 2.1f), new(-0.7f, 2.1f), new(-2, 2.1f),
            new(-2.9f, 2.1f), new(-3.3f, 1.8f), new(-3.3f, 0.9f),
            new(-3.3f, 0.3f), new(-3.3f, -0.3f), new(-3.3f, -0.9f),
            new(-3.3f, -2.1f), new(-4.3f, -2.2f), new(-6.5f, -2.2f),
        ];
        Road upper = new([new(11.4f, 1.9f), new(8.3f, 1.9f), new(11.2f, -2.6f), new(8.4f, -2.6f), .. joined]);
        Road middle = new([new(12.4f, -0.4f), new(9.3f, -0.4f), new(10.6f, -2.6f), new(8.4f, -2.6f), .. joined]);
        Road lower = new([new(11.4f, -2.9f), new(10.4f, -2.9f), new(9.4f, -2.6f), new(8.4f, -2.6f), .. joined]);
        return new(6, Nest: new(-8.1f, -2.5f), zones, [upper, middle, lower]);
    }
}
