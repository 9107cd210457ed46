/*
 * Builds the brief looks that surround a hero when it is strengthened. RegisterAuras hands the
 * store builders rather than finished objects, and they share one recipe: Aura lays a halo on the
 * ground and lets emitters rise in front of the hero, and With adds a beam, a shower, an emblem or
 * a wheel on top. Where Either is used, the number in the middle is the id of the hero who gets
 * the second look.
 */
namespace Hatchguard.Content;

// What stands around a hero for a moment when it is strengthened.
public static partial class SkillLooks
{
    private const float AuraSeconds = 1.3f;
    private const float StreamSeconds = 0.8f;
    private const float OverTheFace = 1.2f;

    private static void RegisterAuras(AssetStore assets)
    {
        assets.AddMain(ActionType.AtkSpeedUpIndividual, () => Aura(Fire, Stream("chevron").Tinted(Light)).With(Beam(Fire)));
        assets.AddMain(ActionType.ManaUpTeam, () => Either(Aura(Water).With(Shower()), Halo, Aura(Light, Stream("note", 0.5f))));
        assets.AddMain(ActionType.AtkSpeedUpTeam, () => Either(Tide(), Medusa, CallToArms()));
        assets.AddMain(ActionType.BuffDameAndRewardUp, () => Either(Sunrise(), Jinx, LuckyHand()));
        assets.AddMain(ActionType.SelfBuff, () => Aura(Dark, Stream("bat", 0.7f)).With(Beam(Dark)));
        assets.AddMain(ActionType.RandomFaction, WheelOfFactions);
    }

    /// <summary>
    /// With no streams given, the Air object is still made but stays empty, so callers such as
    /// CallToArms can add their own pieces. Stream emits for 0.8 s and its bits last 0.65 s, so the
    /// last fade at about 1.45 s, shortly after the halo's 1.3 s.
    /// </summary>
    private static SceneObject Aura(Color color, params IEnumerable<Visual> streams) =>
        Group(OnGround(Circle("halo").Tinted(color).Scaled(0.75f)).Popping(AuraSeconds), Air(streams).At(0, OverTheFace));

    private static Emitter Stream(string mote, float size = 0.42f) =>
        Rising(Mote(mote), rate: 8, StreamSeconds, size, spread: 0.7f);

    private static SceneObject Emblem(string mote, Color color) => Prop($"Skills/motes#{mote}").Tinted(color).Popping(1);

    // Behind the hero, which it must not hide.
    private static SceneObject Beam(Color color) => Pillar("beam", color).Popping(AuraSeconds).InOrder(BattleOrder.Ground + 1);

    /// <summary>
    /// Drops start 2.3 above the origin, and in 0.6 s gravity pulls them 0.5 × 9 × 0.6² = 1.62
    /// units down, to about 0.7. Raising Seconds or Gravity alone would carry them lower.
    /// </summary>
    private static SceneObject Shower() => Air(new Emitter(Mote("drop"))
    {
        PerSecond = 12, Duration = StreamSeconds, Area = new(0.55f, 0.1f), Gravity = 9, Size = (0.28f, 0.38f),
        FadeOutShare = 0.2f, Seconds = 0.6f,
    }).At(0, 2.3f);

    private static SceneObject Tide() => Aura(Water, Stream("chevron").Tinted(Water))
        .With(OnGround(Circle("tide").Scaled(0.85f).Spinning(1.5f)).Popping(AuraSeconds));

    private static SceneObject CallToArms() =>
        Aura(Thorn).With(Prop("Icons/swords").Scaled(0.55f).Popping(AuraSeconds).At(0, 2).InOrder(BattleOrder.Air));

    private static SceneObject Sunrise() => Aura(Light, Stream("coin"))
        .With(Circle("sun").Scaled(1.15f).Spinning(6).Popping(AuraSeconds).At(0, 0.8f).InOrder(BattleOrder.Ground + 1));

    private static SceneObject LuckyHand() => Aura(Dark, Stream("coin")).With(Wheel([.. Enumerable.Repeat(Mote("card"), 7)]));

    private static SceneObject WheelOfFactions()
    {
        // Faction ids count from 1. OfType drops nulls and icons that are not a Picture, and as
        // Wheel divides by the pictures it receives, the remaining signs are still evenly spread.
        var signs = Enumerable.Range(1, UtilityExtension.FactionCount).Select(LoadResourceController.GetFactionIcon);
        return Aura(Color.White).With(Beam(Color.White), Wheel([.. signs.OfType<Picture>()]));
    }

    /// <summary>Pictures that circle the hero.</summary>
    private static SceneObject Wheel(Picture[] pictures)
    {
        const float Radius = 0.9f;
        const float Width = 44;
        // The picture is moved out by the radius inside a group of its own, and turning that group
        // swings it round the centre. With 7 cards the second stands at 360 × 1 / 7, about 51
        // degrees. Dividing by the picture's width gives unlike icons one width: 88 wide is scaled
        // by 0.5.
        var spokes = pictures.Select((picture, i) =>
            Group(new SceneObject().Add(new Sprite(picture)).At(0, Radius).Scaled(Width / picture.Size.X))
                .Turned(360f * i / pictures.Length));
        return Group(spokes).Spinning(1.6f).Popping(AuraSeconds).At(0, 0.7f).InOrder(BattleOrder.Air);
    }
}
