/*
 * Draws each battlefield with a nest, heroes and enemies placed by the map's own geometry, so that
 * a zone or road that is off the painted picture can be seen. Populated makes one land object,
 * scaled to the screen, and hangs everything under it in the map's units. Heroes and Enemies only
 * work out Figure records, which Populated then sorts and turns into resting rigs. The other
 * backdrops are shown plain.
 */
using Hatchguard.Content;

namespace Hatchguard.Tools;

/// <summary>Each battlefield with figures on it, to show that picture and geometry agree, and each backdrop.</summary>
internal sealed class LandSheets : IShotList
{
    private const int FirstHero = 21001;
    private const int FactionStep = 1000;
    private const int Factions = 6;
    private const int FirstEnemy = 10001;
    private const int EnemyKinds = 5;
    private const float FigureScale = 0.62f;
    private const float EnemySpacing = 4;

    private static readonly string[] Backdrops = ["loading", "world", "shop", "inventory", "battle_pass", "merge"];

    public IEnumerable<Shot> Shots =>
    [
        .. Battlefields.All.Select(map => new Shot($"lands/map_{map.Map}", () => Populated(map))),
        .. Backdrops.Select(name => new Shot($"lands/{name}", () => Backdrop(name))),
    ];

    private static TestGame Backdrop(string name)
    {
        var game = TestGame.Empty();
        new SceneObject().Spawn().Add(new Sprite(Picture.At($"Backdrops/{name}")));
        return game;
    }

    private static TestGame Populated(Battlefield map)
    {
        var game = TestGame.Empty();
        // The backdrop's width is made to fill the screen's width in world units.
        var zoom = Screen.Width / Screen.UnitsPerWorldUnit / Battlefields.BackdropSize.X;
        // Scaling the offset as well brings the backdrop's centre to the origin; children can then
        // use map coordinates unchanged.
        var land = new SceneObject { LocalPosition = -Battlefields.BackdropCentre * zoom, LocalScale = new(zoom) }.Spawn();
        Place(Battlefields.BackdropCentre).Add(new Sprite(Picture.At(map.Backdrop)));
        foreach (var zone in map.Zones)
            Place(zone).Add(new Sprite(Picture.At(map.ZonePlatform)));

        Figure[] figures = [new("Props/nest", map.Nest, Vector2.One), .. Heroes(map), .. Enemies(map)];
        // Figures higher up are placed first, so that those standing lower, and so nearer, come
        // after them.
        foreach (var figure in figures.OrderByDescending(figure => figure.Feet.Y))
        {
            var stand = Place(figure.Feet);
            stand.LocalScale = figure.Scale;
            stand.Add(new RigPlayer(Rig.At(figure.Rig)) { RestingAnimation = "idle" });
        }

        return game.Step(1);

        SceneObject Place(Vector2 position) => land.AddChild(new SceneObject { LocalPosition = position });
    }

    /// <summary>
    /// Three heroes stand in each zone, one slot spacing to the left, at the centre and one to the
    /// right. The number n runs on across zones, so the heroes change from one to the next.
    /// </summary>
    private static IEnumerable<Figure> Heroes(Battlefield map) => map.Zones
        .SelectMany(zone => Enumerable.Range(-1, 3).Select(slot => zone + new Vector2(slot * Battlefields.SlotSpacing, 0)))
        .Select((feet, n) => new Figure($"Heroes/{HeroId(n)}", feet, new(FigureScale)));

    /// <summary>
    /// Goes through the factions first, then to the next hero of each: n of 0 gives 21001, 5 gives
    /// 26001 and 6 gives 21002.
    /// </summary>
    private static int HeroId(int n) => FirstHero + n % Factions * FactionStep + n / Factions;

    /// <summary>
    /// The first road is filled along its length and the others get one enemy at their start. A
    /// length of 10 gives three enemies, at 0, 4 and 8, so none is asked for beyond the end. The
    /// negative width mirrors them.
    /// </summary>
    private static IEnumerable<Figure> Enemies(Battlefield map) =>
        from road in map.Roads
        let path = new BezierPath(road.Points)
        from n in Enumerable.Range(0, (int)(path.Length / EnemySpacing) + 1)
        where n == 0 || road == map.Roads[0]
        let feet = path.PointAt(n * EnemySpacing)
        select new Figure($"Enemies/{FirstEnemy + n % EnemyKinds}", feet, new(-FigureScale, FigureScale));

    private sealed record Figure(string Rig, Vector2 Feet, Vector2 Scale);
}
