namespace Hatchguard.Content;

/// <summary>The battle objects of the heroes' attacks and skills, and the words that they are written in.</summary>
public static partial class SkillLooks
{
    // The heroes who have a look of their own for a kind that they share.
    private const int Splash = 23001;
    private const int Floe = 23003;
    private const int Puffer = 24003;
    private const int Medusa = 24004;
    private const int Halo = 25003;
    private const int Jinx = 26004;

    private const float GroundSquash = 0.6f;

    private static readonly Color Fire = Color.Hex("#ff8a2e");
    private static readonly Color Nature = Color.Hex("#b4f070");
    private static readonly Color Water = Color.Hex("#4fb8ff");
    private static readonly Color Abyss = Color.Hex("#2fe0cc");
    private static readonly Color Light = Color.Hex("#ffe45c");
    private static readonly Color Dark = Color.Hex("#a56bff");
    private static readonly Color Thorn = Color.Hex("#f08ae0");

    public static void Register(AssetStore assets)
    {
        RegisterMissiles(assets);
        RegisterStrikes(assets);
        RegisterAreas(assets);
        RegisterAuras(assets);
    }

    private static void AddMain(this AssetStore assets, ActionType kind, Func<SceneObject> build) =>
        assets.AddBattleObject(GamePlayObjectType.action, (int)kind, build);

    private static void AddSub(this AssetStore assets, ActionType kind, Func<SceneObject> build) =>
        assets.AddBattleObject(GamePlayObjectType.sub_action, (int)kind, build);

    private static SceneObject Air(params IEnumerable<Visual> layers) => Effect(BattleOrder.Air, layers);

    private static Picture Mote(string name) => Picture.At($"Skills/motes#{name}");

    /// <summary>A round picture with a radius of 1.</summary>
    private static Sprite Circle(string name) => Prop($"Skills/circles#{name}");

    /// <summary>A tall picture that stands on the origin.</summary>
    private static SceneObject Pillar(string name, Color? tint = null) =>
        Group(Prop($"Skills/pillars#{name}").Tinted(tint ?? Color.White).At(0, 2));

    /// <summary>Lays round things flat under the units' feet.</summary>
    private static SceneObject OnGround(params IEnumerable<IScenePiece> pieces) =>
        Group(Flat(GroundSquash, pieces).InOrder(BattleOrder.Ground));

    /// <summary>Bits that float up from an area for a while.</summary>
    private static Emitter Rising(Picture bit, float rate, float duration, float size = 0.3f, float spread = 0.55f) => new(bit)
    {
        PerSecond = rate, Duration = duration, Area = new(spread, spread / 2), Direction = 90, Speed = (1.4f, 2.2f),
        Size = (0.8f * size, 1.2f * size), Growth = 0.7f, Seconds = 0.65f, FadeOutShare = 0.3f, FollowsOwner = true,
    };

    private static SceneObject Lasting(this SceneObject look, float seconds) => look.RunBy(new Fleeting(seconds)).Owner;

    /// <summary>One look for a particular hero, and one for all others.</summary>
    private static SceneObject Either(SceneObject usual, int heroId, SceneObject special) =>
        Group(usual, special.Hidden()).RunBy(new HeroLooks(usual, heroId, special)).Owner;

    /// <summary>Bits that are thrown out about as far as the reach, and tumble.</summary>
    private static Emitter Scatter(string mote, int count, float reach, float size = 0.26f) => new(Mote(mote))
    {
        Burst = count, Speed = (3 * reach, 5 * reach), Drag = 4, Gravity = 2 * reach, Size = (0.7f * size, 1.2f * size),
        Growth = 0.4f, GrowthEase = Ease.InQuad, Angle = (-30, 30), Spin = (-200, 200), Seconds = (0.35f, 0.55f),
        FadeOutShare = 0.2f,
    };

    /// <summary>The jagged star of a hit.</summary>
    private static Emitter Bang(Color color, float size, float seconds = 0.2f) =>
        new(Mote("bang")) { Burst = 1, Size = size / 2, Growth = 2, Angle = (0, 45), Seconds = seconds, Color = color };
}
