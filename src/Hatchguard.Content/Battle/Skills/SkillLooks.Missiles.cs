/*
 * Builds the missiles and the splashes where they land. AddShot covers the plain case by
 * registering a pair under one ActionType: the missile as the main object and the impact as the
 * sub object. Kinds that differ by hero, or that tumble, are registered by hand from the same
 * parts. A missile is a streak and sometimes a wake of bits, with the art as a child.
 */
namespace Hatchguard.Content;

// What flies, and the splash that it makes. Missiles are drawn flying to the right.
public static partial class SkillLooks
{
    /// <summary>
    /// Long enough for the slowest part of an impact: Scatter's bits last up to 0.55 s and the
    /// shockwave 0.4 s. Lengthening those without this would cut them off.
    /// </summary>
    private const float ImpactSeconds = 0.6f;

    private static void RegisterMissiles(AssetStore assets)
    {
        assets.AddShot(ActionType.FireBullet, "fireball", Fire, "flame");
        assets.AddShot(ActionType.NatureBullet, "leaf", Nature, "leaf");
        assets.AddShot(ActionType.AbyssBullet, "gem", Abyss, "gem");
        assets.AddShot(ActionType.LightBullet, "star", Light, "star");
        assets.AddShot(ActionType.DarkBullet, "moon", Dark, "moon");
        assets.AddShot(ActionType.FireBulletProjectile, "javelin", Fire, "flame");
        assets.AddShot(ActionType.NatureBulletProjectile, "thorn_spear", Thorn, "leaf");
        assets.AddShot(ActionType.LightBulletProjectile, "lance", Light, "star");
        assets.AddShot(ActionType.RadiateBullet, "arrow", Nature, "leaf");
        assets.AddShot(ActionType.Action20, "harpoon", Abyss, "gem", splash: 1.8f);
        assets.AddMain(ActionType.WaterBullet, () =>
            Either(Missile("drop", Water, "drop"), Floe, Missile("icicle", Color.White, "flake")));
        // Uses the same hero id as the main object above, so that the icicle's flakes and the
        // drop's splash stay matched.
        assets.AddSub(ActionType.WaterBullet, () =>
            Either(Impact(Water, "drop"), Floe, Impact(Water, "flake")).Lasting(ImpactSeconds));
        assets.AddMain(ActionType.BombBullet, () => Either(Tumbling("bomb", Fire), Puffer, Tumbling("urchin", Abyss)));
        assets.AddEffect(EffectType.Visual_Hero, Action10.Visual, () => Missile("thorn", Thorn, "leaf"));
        // Here the main object is the impact, and the thorn that flies is registered as a hero's
        // visual effect instead.
        assets.AddMain(ActionType.Action10, () => Impact(Thorn, "leaf").With(Air(Shockwave(Thorn, 1.8f))).Lasting(ImpactSeconds));
    }

    private static void AddShot(this AssetStore assets, ActionType kind, string art, Color color, string mote, float splash = 1)
    {
        assets.AddMain(kind, () => Missile(art, color, mote));
        // The splash factor scales the inner effect, while the outer group carries the lifetime.
        // The harpoon's 1.8 widens the coloured star from 1 to 1.8 units.
        assets.AddSub(kind, () => Group(Impact(color, mote).Scaled(splash)).Lasting(ImpactSeconds));
    }

    private static Sprite MissileArt(string name) => Prop($"Skills/missiles#{name}");

    private static Trail Streak(Color color, float width = 0.3f) =>
        new(Particle("streak")) { Color = color, Width = width, Seconds = 0.16f };

    private static SceneObject Missile(string art, Color color, string mote)
    {
        var wake = new Emitter(Mote(mote))
        {
            PerSecond = 18, Speed = (0.2f, 0.8f), Size = (0.13f, 0.2f), Growth = 0.3f, Spin = (-180, 180), Seconds = 0.3f,
        };
        return Air(Streak(color), wake).With(MissileArt(art));
    }

    /// <summary>
    /// Only the art spins. The streak sits on the parent, so it doesn't turn with the bomb.
    /// </summary>
    private static SceneObject Tumbling(string art, Color trail) => Air(Streak(trail)).With(MissileArt(art).Spinning(0.6f));

    /// <summary>
    /// The white star is smaller and lasts 0.14 s against the coloured one's 0.2 s, so it reads as
    /// a hot core that goes out first. It is listed later because layers are drawn in order.
    /// </summary>
    private static SceneObject Impact(Color color, string mote) =>
        Air(Bang(color, 1), Bang(Color.White, 0.55f, 0.14f), Scatter(mote, 4, 0.6f));
}
