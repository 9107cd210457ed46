/*
 * Registers with the asset store the effects that units share, such as deaths, coins, explosions,
 * burns and merges, along with the thrown projectile. Register pairs each kind and number with a
 * builder; AddEffect and AddBattleObject turn that pair into a template path, and AddEffect also
 * puts a SetupEffect on what is built. The private methods compose the looks from emitters,
 * flashes and icons. Looks that depend on a hero's star take their colour from one table.
 */
namespace Hatchguard.Content;

/// <summary>The bursts, coins and marks that belong to no one skill.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Merge bursts and auras are registered for stars 1 to this number, so raising it is enough to
    /// cover more stars; their colour stays gold.
    /// </summary>
    private const int HighestStar = 10;

    private static readonly Color Gloom = Color.Hex("#b98cff");
    private static readonly Color Fire = Color.Hex("#ff9a3c");
    /// <summary>
    /// Indexed by star minus one, so the order matters: the last colour serves star 5 and all above
    /// it.
    /// </summary>
    private static readonly Color[] StarColours = [Color.White, Theme.Green, Theme.Blue, Color.Hex("#e39bff"), Theme.Gold];

    public static void Register(AssetStore assets)
    {
        assets.AddEffect(EffectType.Die, 0, () => Effect(BattleOrder.Air, Puffs(Gloom, 9, 0.6f), Sparks(Color.White, 5, 0.9f)));
        assets.AddEffect(EffectType.Die, 1, () => Effect(BattleOrder.Air, Shockwave(Gloom, 1.8f), Puffs(Theme.Lilac, 7, 0.5f)));
        assets.AddEffect(EffectType.Die, 2, () => Effect(BattleOrder.Air, Puffs(Color.White, 9, 0.7f), Shells(6)));
        assets.AddEffect(EffectType.Coin_Drop, 0, Coin);
        assets.AddEffect(EffectType.Explosion, 1, Explosion);
        assets.AddEffect(EffectType.Stun, 1, StunStars);
        assets.AddEffect(EffectType.Burn, 2, () => Rising("flame", rate: 12, size: (0.3f, 0.55f)));
        assets.AddEffect(EffectType.Poison, 2, () => Rising("bubble", rate: 9, size: (0.16f, 0.34f)));
        // Each pass of a foreach has a star of its own, so the builders below keep the right
        // number; the counter of a for loop would be shared by them all.
        foreach (var star in Enumerable.Range(1, HighestStar))
        {
            assets.AddEffect(EffectType.Merge, star, () => MergeBurst(star));
            // The number Action10.Visual gets no aura here, which leaves that Visual_Hero path
            // free of this template.
            if (star != Action10.Visual)
                assets.AddEffect(EffectType.Visual_Hero, star, () => Aura(star));
        }
        assets.AddBattleObject(GamePlayObjectType.action, ThrowingEnemy.ProjectileId, () =>
            Effect(BattleOrder.Air, new Trail(Particle("streak")) { Color = Gloom }).With(Prop("Battle/marks#gloom")));
    }

    /// <summary>
    /// The SetupEffect is added inside the builder, so each object built gets its own.
    /// </summary>
    public static void AddEffect(this AssetStore assets, EffectType kind, int number, Func<SceneObject> build) =>
        assets.AddTemplate(LoadResourceController.EffectPath(kind, number), () => build().RunBy(new SetupEffect()));

    public static void AddBattleObject(this AssetStore assets, GamePlayObjectType kind, int number, Func<SceneObject> build) =>
        assets.AddTemplate(LoadResourceController.BattleObjectPath(kind, number), build);

    private static Picture Mark(string name) => Picture.At($"Battle/marks#{name}");

    /// <summary>
    /// Star 3 reads index 2, blue; star 8 is cut to 5 and reads index 4, gold. Star 0 would read
    /// index -1 and throw, so stars must start at 1.
    /// </summary>
    private static Color ColourOf(int star) => StarColours[Math.Min(star, StarColours.Length) - 1];

    private static Emitter Shells(int count) => new(Mark("shell"))
    {
        Burst = count, Direction = (30, 150), Speed = (2.5f, 5), Gravity = 12, Size = (0.25f, 0.4f), Spin = (-400, 400),
        Seconds = 0.7f,
    };

    /// <summary>
    /// The lift of 0.4 sits on the inner effect, so placing the outer group leaves it intact.
    /// </summary>
    private static SceneObject Explosion() => Group(Effect(
        BattleOrder.Air,
        Puffs(Fire, 8, 0.6f), Flash(Theme.Gold, 2.2f), Shockwave(Color.White, 2, 0.3f), Sparks(Theme.Gold, 6, 1)).At(0, 0.4f));

    private static SceneObject MergeBurst(int star)
    {
        // The size grows from 2.05 at star 1 to 6.1 at star 10, and the speed of the flying stars
        // grows with it.
        var (colour, size) = (ColourOf(star), 1.6f + 0.45f * star);
        var stars = new Emitter(Picture.At("Icons/star"))
        {
            Burst = 2 * star, Speed = (size, 2 * size), Drag = 3, Gravity = 3, Size = (0.25f, 0.45f), Spin = (-200, 200),
            Seconds = (0.6f, 1),
        };
        return Group(Effect(
            BattleOrder.Air,
            Flash(colour, size, 0.45f), Shockwave(colour, size), Shockwave(Color.White, size * 0.8f, delay: 0.12f),
            Sparks(colour, 6 + 3 * star, size / 2), stars).At(0, 0.6f));
    }

    /// <summary>
    /// Each spark lives for one second, so about twice as many sparks as stars are alive at once:
    /// six for star 3.
    /// </summary>
    private static SceneObject Aura(int star) => Effect(BattleOrder.Air, new Emitter(Particle("spark"))
    {
        PerSecond = 2 * star, Area = new(0.4f, 0.3f), Direction = 90, Speed = 0.3f, Size = 0.12f, Seconds = 1,
        Color = ColourOf(star),
    });

    private static SceneObject Rising(string mark, float rate, Spread size) => Effect(BattleOrder.Air, new Emitter(Mark(mark))
    {
        PerSecond = rate, Area = new(0.4f, 0.3f), Direction = 90, Speed = (0.7f, 1.3f), Size = size, Growth = 0.4f,
        GrowthEase = Ease.InQuad, Seconds = 0.6f, FollowsOwner = true,
    });

    private static SceneObject StunStars()
    {
        Image[] stars = [Icon("star", 36), Icon("star", 36), Icon("star", 36)];
        var circling = Signboard(stars).Looping(1, turn =>
        {
            for (var i = 0; i < stars.Length; i++)
            {
                // Thirds of a turn keep the stars 120 degrees apart: at turn 0.25 they stand at
                // 90, 210 and 330. Without the cast, integer division would give 0 for each and
                // stack them.
                var way = Heading.Step(360 * (turn + (float)i / stars.Length));
                // The height swings by 14 against 48 across, which flattens the circle into a ring
                // seen from the side.
                stars[i].At(48 * way.X, 62 + 14 * way.Y);
            }
        });
        return Group(circling).InOrder(BattleOrder.Air);
    }

    private static SceneObject Coin()
    {
        const float Seconds = 1.1f;
        var shown = Row(4, Icon(44).As(out var icon), Label("", Theme.Heading with { Size = 34 }).As(out var amount));
        var coin = Group(Signboard(shown)).InOrder(BattleOrder.Coins).RunBy(new CoinDropEffect { icon = icon, value = amount });
        return coin.Owner.Entering(Seconds, t =>
        {
            // The coin climbs from 60 to 150. Its scale has sprung up by t = 0.2, after which the
            // ease is asked for values beyond 1 and must hold its end. It stays opaque until t =
            // 0.75, then fades: 0.4 at t = 0.9.
            shown.At(0, 60 + 90 * Ease.OutCubic.At(t)).Scaled(Ease.OutBack.At(t * 5)).Faded(Math.Min(4 * (1 - t), 1));
            if (t >= 1)
                coin.ReturnPool();
        });
    }
}
