/*
 * Builds the fires, blasts and clouds that skills lay over an area, and registers them by action
 * type as main or sub objects. The builders stack a flat layer on the ground, bursts in the air
 * and often a halo from Reach. Blasts get a fixed life through Lasting, while the burning ground,
 * the big bomb and the spore cloud carry a component of their own.
 */
namespace Hatchguard.Content;

// What acts on an area. Each is drawn with a radius of 1, and its skill sizes it to its reach.
public static partial class SkillLooks
{
    private static readonly Color Smoke = Color.Hex("#6a5a78");

    private static void RegisterAreas(AssetStore assets)
    {
        assets.AddMain(ActionType.FiredPile, BurningGround);
        assets.AddMain(ActionType.ZeusLighting, Thunder);
        // The main object is just the rune on the ground, which starts to fade at 0.8 of its 1.2
        // seconds; the blast itself is the sub object.
        assets.AddMain(ActionType.WhiteExplosion, () => Group(OnGround(Circle("rune").Spinning(5)).Popping(1.2f)));
        assets.AddSub(ActionType.WhiteExplosion, MoonBlast);
        assets.AddMain(ActionType.BombExplosion, BigBomb);
        assets.AddSub(ActionType.BombExplosion, BombBlast);
        // The sub and main looks list their choices in the same order, fire, splash, water, so a
        // change to one list belongs in the other too.
        assets.AddSub(ActionType.W_Brand, () => Either(Missile("fireball", Fire, "flame").Scaled(2), Splash, Bubble()));
        assets.AddMain(ActionType.W_Brand, () => Either(Burst(Fire, "flame"), Splash, Burst(Water, "bubble")));
        assets.AddMain(ActionType.PhosphorousClouds, SporeCloud);
    }

    private static SceneObject BurningGround()
    {
        // At 16 a second and 0.8 seconds each, about 13 flames burn at once.
        var flames = new Emitter(Mote("flame"))
        {
            PerSecond = 16, Area = new(0.8f, 0.4f), Direction = 90, Speed = (0.3f, 0.7f), Size = (0.3f, 0.55f), Growth = 0.3f,
            GrowthEase = Ease.InQuad, Seconds = 0.8f, FadeOutShare = 0.15f,
        };
        var ground = OnGround(Circle("embers").Pulsing(0.03f)).PoppingIn();
        return Group(ground, Effect(BattleOrder.Ground + 1, flames).At(0, 0.15f), Air(Scatter("flame", 7, 0.8f)))
            .RunBy(new Burning1()).Owner;
    }

    /// <summary>
    /// Flickering rewrites the pillar's own scale on each update, so the 0.55 has to sit on the
    /// object around it. The bolt is gone after 0.45 seconds and the bits and halo by 0.6, within
    /// the one second that the whole lasts.
    /// </summary>
    private static SceneObject Thunder() => Group(
        Reach(Light),
        Air(Bang(Color.White, 0.8f, 0.3f), Spray("zap", 10)),
        Air().With(Pillar("thunder").Flickering(0.45f)).Scaled(0.55f)).Lasting(1);

    /// <summary>
    /// The beam is scaled before Popping, which wraps it in a group and animates that group's
    /// scale; a scale set afterwards would be overwritten.
    /// </summary>
    private static SceneObject MoonBlast() => Group(
        Reach(Dark),
        Air(Bang(Dark, 1.1f, 0.35f), Bang(Color.White, 0.8f, 0.3f), Spray("moon", 12)),
        Air().With(Pillar("beam").Scaled(0.35f).Popping(0.5f))).Lasting(1);

    private static SceneObject BigBomb() => Tumbling("big_bomb", Light).RunBy(new BezierFollow()).Owner;

    private static SceneObject BombBlast()
    {
        // The outer 0.5 halves everything in the cloud, so the pillar ends at 0.575. The rocks are
        // added outside it and keep their full size.
        var cloud = Air(Puffs(Smoke, 8, 1.2f), Bang(Light, 2.2f, 0.25f))
            .With(Pillar("blast").Scaled(1.15f).Popping(0.4f)).Scaled(0.5f);
        // The crater's fade ends at 1.5 seconds, just as the object's life does, so shortening
        // Lasting alone would cut it off.
        return Group(OnGround(Circle("crater")).Popping(1.5f), Reach(Fire), cloud, Air(Spray("rock", 8))).Lasting(1.5f);
    }

    private static SceneObject Bubble() => Air(Streak(Water, 0.5f)).With(MissileArt("bubble").Scaled(1.3f).Pulsing(0.1f, 0.3f));

    private static SceneObject Burst(Color color, string mote) =>
        Group(Reach(color), Air(Bang(color, 1.1f, 0.3f), Bang(Color.White, 0.6f), Spray(mote, 16, size: 0.28f, pointing: false)));

    private static SceneObject SporeCloud()
    {
        static Emitter Drifting(string mote) => Rising(Mote(mote), rate: 3, float.PositiveInfinity, size: 0.36f, spread: 1.1f);

        var cloud = Circle("cloud").Tinted(Color.White.Faded(0.6f)).Scaled(1.5f).Pulsing(0.04f, 1.6f);
        // The cloud already pulses, so the pop goes on a group around it and each animation has
        // its own object.
        var mist = Air(Puffs(Thorn, 8, 1)).With(Group(cloud).PoppingIn(), Air(Drifting("mushroom"), Drifting("swirl")));
        var area = Group(mist.At(0, 0.4f));
        // The box belongs to the area and not to the mist, so lifting the mist by 0.4 leaves the
        // bounds where the skill is placed.
        return area.RunBy(new PhosphorousCloud { boundsComponent = area.Box(2.8f, 1.8f), range = 2 }).Owner;
    }

    /// <summary>Shows for a moment how far a blast goes.</summary>
    private static SceneObject Reach(Color color) => OnGround(Circle("halo").Tinted(color)).Popping(0.6f);

    /// <summary>Bits that race out to the rim.</summary>
    private static Emitter Spray(string mote, int count, float size = 0.2f, bool pointing = true) => new(Mote(mote))
    {
        Burst = count, Speed = (2.5f, 5), Drag = 5, Size = (0.7f * size, size), Growth = 0.6f, PointsOutwards = pointing,
        Seconds = (0.4f, 0.6f), FadeOutShare = 0.3f,
    };
}
