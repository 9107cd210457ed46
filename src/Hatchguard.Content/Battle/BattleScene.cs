/*
 * Registers the battle scene and the templates that it draws on, and builds the scene's object
 * tree. Build makes the HUD and the bench first, because the board, the generator and the
 * controllers take references to their parts. Those references are handed over as the components
 * are created. The empty field object is shared by the generator, the game controller and the
 * layer setup, so all three must get the same one.
 */
namespace Hatchguard.Content;

/// <summary>The scene of one battle: the camera with the bench, the pools, the board and the HUD.</summary>
public static class BattleScene
{
    private const int BenchSlots = 6;
    /// <summary>
    /// Also the width of BenchWell, so the areas of neighbouring slots touch without overlapping.
    /// </summary>
    private const float BenchPitch = 1.5f;
    /// <summary>
    /// With the feet 0.2 below the middle, BenchWell reaches from 0.4 below the feet to 0.8 above
    /// them.
    /// </summary>
    private const float BenchWellHeight = 1.2f;

    /// <summary>How far below the middle of its well a hero on the bench stands.</summary>
    private const float BenchFeet = 0.2f;

    /// <summary>A bench slot is its well, widened to the next one so that a drop between two still lands.</summary>
    private static readonly Rect BenchWell = new(
        new(-BenchPitch / 2, BenchFeet - BenchWellHeight / 2), new(BenchPitch / 2, BenchFeet + BenchWellHeight / 2));

    public static void Register(AssetStore assets)
    {
        assets.AddScene(GameConstant.GAME_PLAY, BootScene.WithServices(Build, whenFirst: GrantSummonPoints));
        Levels.Register(assets);
        Units.Register(assets);
        BattleEffects.Register(assets);
        SkillLooks.Register(assets);
    }

    // A run that starts here has passed no lineup, which would have granted them.
    private static void GrantSummonPoints() =>
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.SummonPoint, UIModuleFoundation.StartingSummonPoints);

    private static IEnumerable<SceneObject> Build()
    {
        var camera = Group().Named("camera").RunBy(new Camera());
        camera.RunBy(new CameraShake()).RunBy(new GamePlayScrollController { cam = camera });

        // Built before the board and the generator, which need the sell slot and the nest's bar
        // that it gives out.
        var hud = BattleHud.Build(out var nestBar, out var sellSlot);
        var bench = Bench();
        var field = Group().Named("field");
        var board = Board(bench, sellSlot);

        var battle = Group(Group().Named("enemies").As(out var enemies), Group().Named("cache").As(out var cache), bench, board)
            .Named("battle");
        battle.RunBy(new Generator { cache = cache, uiBg = field, mainHelpBar = nestBar });
        // The process controller is created while this initializer is evaluated, so it joins the
        // battle object before the GamePlayController does.
        battle.RunBy(new GamePlayController
        {
            processController = battle.RunBy(new GamePlayProcessController { uiGamePlayController = hud }),
            enemyContainer = enemies,
            allyContainer = bench.Owner,
            allyAnchor = field,
        });

        // The board's near-miss slot doubles as the background here, so its object has two users.
        var layers = Group().Named("layer_setup").RunBy(new UIBgSetup
        {
            allyContainer = bench.Owner, gamePlayCanvas = camera.Owner, bg = board.nullSlot.Owner, uiBg = field,
        });
        var screens = Screens.Frame(hud, BattleTestPanel.Build(hud));
        return [camera.Owner, Pools(), field, battle, layers.Owner, screens.Owner, TutorialLayout.Manager()];
    }

    internal static SceneObject Pools() => Group(
        Group().Named("heroes").RunBy(new HeroPool()),
        Group().Named("objects").RunBy(new GamePlayObjectPool()),
        Group().Named("effects").RunBy(new EffectPool())).Named("pools");

    /// <summary>
    /// The marker, the range and the hand start hidden. The marker lies one order above the range
    /// ring, so the ring cannot cover it. The egg's offset and scale sit on the figure inside the
    /// hand, so moving the hand keeps them.
    /// </summary>
    private static RollController Board(RollSlotList bench, SellRollSlot sellSlot) => Group(
        Group().Named("near_miss").InOrder(BattleOrder.Land).RunBy(new NullRollSlot { margin = 0.8f }).As(out var nearMiss),
        Prop("Battle/slot_marker").Named("marker").InOrder(BattleOrder.Ground + 1).Hidden().As(out var marker),
        Group(RangeRing()).Named("range").InOrder(BattleOrder.Ground).Hidden().As(out var range),
        Group(Figure("Props/egg").At(0, -0.55f).Scaled(0.68f).As(out var held)).Named("hand").InOrder(BattleOrder.Hand).Hidden())
        .Named("board").RunBy(new RollController
        {
            rollSlotList = bench, sellSlot = sellSlot, nullSlot = nearMiss,
            draggableAlly = held, circle = marker.Owner, allyRangeAtk = range,
        });

    // As wide as the board expects it, so that it ends where the hero's range does.
    private static Sprite RangeRing()
    {
        var ring = Prop("Battle/range_ring");
        // The ring comes out 2 / RingScalePerRange world units wide. When its holder is scaled by
        // range times RingScalePerRange, the factor cancels and the width is twice the range: 6
        // units for a range of 3.
        return ring.Scaled(2 / RollController.RingScalePerRange * Screen.UnitsPerWorldUnit / ring.Picture!.Size.X);
    }

    private static RollSlotList Bench()
    {
        // The six slots stand at -3.75, -2.25, -0.75, 0.75, 2.25 and 3.75, centred on the bench.
        // Dividing by 2f matters, as 5 / 2 in integers would shift the row. Lowering them by
        // BenchFeet brings their areas to 0.6 either side of the bench's middle.
        RollSlot[] slots =
        [
            .. Enumerable.Range(0, BenchSlots)
                .Select(i => Levels.Slot($"bench_{i}", BenchWell).At((i - (BenchSlots - 1) / 2f) * BenchPitch, -BenchFeet)),
        ];
        // The tray is laid out in screen units, so the height is converted. Its wells are 140 wide
        // with gaps of 10, and that step of 150 has to match BenchPitch in the same units, or the
        // wells drift from their slots.
        var well = BenchWellHeight * Screen.UnitsPerWorldUnit;
        var tray = SmallPanel(940, 152).Blocking().With(Row(10, slots.Select(_ => SlotWell(well).Wide(140))));
        return Group([Signboard(tray), .. slots]).Named("bench").At(-2.2f, -4.55f).InOrder(BattleOrder.Bench)
            .RunBy(new RollSlotList { rollSlots = slots });
    }
}
