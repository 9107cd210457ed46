/*
 * Builds what is seen on an enemy that is struck, and wires Volt's bolt to its target.
 * RegisterStrikes files each look as a main or sub object of its ActionType; for SimpleLighting
 * the main is the sting and the sub is the delayed bolt that Volt places. Most looks combine
 * emitters in an Air object with pillars or circles, and several share Indrawn for bits that are
 * pulled inwards.
 */
namespace Hatchguard.Content;

// What happens to one enemy, where it stands.
public static partial class SkillLooks
{
    /// <summary>Volt calls a bolt down on each target that it marks.</summary>
    public static Ally25001 Volt(RigPlayer figure)
    {
        var volt = new Ally25001(figure) { attackTarget = figure.Owner.AddChild(new SceneObject("attack_target")) };
        // The target's position is read each time Volt aims, not once here, so the bolt follows
        // the marker. Without a basic attack nothing is placed.
        volt.Aimed += () => volt.basicAtk?.PlaceSub(volt.attackTarget.Position);
        return volt;
    }

    private static void RegisterStrikes(AssetStore assets)
    {
        assets.AddMain(ActionType.SimpleLighting, Sting);
        assets.AddSub(ActionType.SimpleLighting, () => Lightning(Ally25001.StrikeDelay));
        assets.AddSub(ActionType.OnBodyExplosion, () =>
            Either(Eruption("ice", "flake", Water), Puffer, Eruption("spines", "gem", Nature)));
        assets.AddMain(ActionType.OnBodyExplosion, () => Either(Lingering("flake"), Puffer, Lingering("gem")));
        assets.AddMain(ActionType.Boil, Steam);
        assets.AddMain(ActionType.TravelingEnemy, BlackHole);
        assets.AddSub(ActionType.TinyForever, () => Air(Indrawn("moon", duration: 0.5f, from: 0.8f)));
        assets.AddMain(ActionType.TinyForever, Curse);
    }

    /// <summary>
    /// The inner Air lifts the burst to 0.5, while the tendrils keep standing on the origin.
    /// </summary>
    private static SceneObject Sting() => Air().With(
        Pillar("tendrils").Popping(0.4f),
        Air(Bang(Abyss, 0.9f), Scatter("zap", 3, 0.6f, 0.35f)).At(0, 0.5f)).Lasting(ImpactSeconds);

    /// <summary>
    /// The ring warns for the length of the delay, then bolt and flash appear together for 0.25 s.
    /// The lifetime must outlast both: with a delay of 0.5 s they end at 0.75 s and the object at
    /// 0.8 s.
    /// </summary>
    private static SceneObject Lightning(float delay)
    {
        var aim = new Emitter(Particle("ring"))
        {
            Burst = 1, Size = 1.3f, Growth = 0.3f, Seconds = delay, Color = Light, FadeOutShare = 0.1f,
        };
        var flash = Circle("sun").Scaled(0.24f).Popping(0.25f, delay);
        return Air(aim).With(Pillar("bolt").Flickering(0.25f, delay), flash).Lasting(delay + 0.3f);
    }

    // It is placed one unit below the torso, which is a little under most enemies' feet.
    private static SceneObject Eruption(string spikes, string mote, Color color) =>
        Group(Air(Bang(color, 1.6f), Scatter(mote, 6, 0.9f)).With(Pillar(spikes).Scaled(0.8f).Popping(0.8f)).At(0, 0.35f));

    /// <summary>
    /// The lift of 0.7 is on the inner object, so positioning the returned group leaves it intact.
    /// </summary>
    private static SceneObject Lingering(string mote) => Group(Air(Rising(Mote(mote), rate: 6, duration: 1.2f)).At(0, 0.7f));

    private static SceneObject Steam()
    {
        var steam = Rising(Particle("puff"), rate: 9, duration: 1.8f, size: 0.6f).Tinted(Color.White.Faded(0.85f));
        var boil = Air(steam, Rising(Mote("bubble"), rate: 8, duration: 1.8f), Scatter("drop", 7, 1, 0.34f)).At(0, 0.6f);
        return Group(OnGround(Circle("halo").Tinted(Water).Scaled(0.85f)).Popping(2), boil);
    }

    private static SceneObject BlackHole()
    {
        // The spin is on the circle, and the size and the pop are on the group around it. The
        // order puts the vortex over the heroes' readouts, whereas the gems keep the Air order.
        var hole = Group(Circle("vortex").Spinning(1)).Scaled(1.35f).Popping(6).InOrder(BattleOrder.HeroReadouts + 1);
        // Gems start 1.7 out and move inwards at 3.4 a second, so in 0.45 s they cover 1.53 and
        // vanish just short of the middle. They stop coming after 2.5 s, though the vortex is
        // given 6.
        return Group(Group(hole, Air(Indrawn("gem", duration: 2.5f, from: 1.7f))).At(0, 0.6f));
    }

    private static SceneObject Curse()
    {
        // One ring comes at once and about three more follow in 0.45 s. Each shrinks to 0.15 of
        // its size, from 2.6 to 0.39, which tightens the noose.
        var noose = new Emitter(Particle("ring"))
        {
            Burst = 1, PerSecond = 7, Duration = 0.45f, Size = 2.6f, Growth = 0.15f, Color = Dark,
        };
        var hex = Air(noose, Puffs(Dark, 7, 0.5f), Indrawn("moon", duration: 0.5f, from: 1.4f)).At(0, 0.5f);
        return Group(hex, Air().With(Emblem("chevron", Dark).Turned(180)).At(0, 1.5f));
    }

    /// <summary>Bits that are sucked into the middle.</summary>
    private static Emitter Indrawn(string mote, float duration, float from) => new(Mote(mote))
    {
        PerSecond = 22, Duration = duration, Distance = from, Speed = -2 * from, Size = 0.32f, Growth = 0.3f, Spin = 300,
        Seconds = 0.45f, FadeOutShare = 0.2f, FollowsOwner = true,
    };
}
