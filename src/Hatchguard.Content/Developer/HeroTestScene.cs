/*
 * Puts a battle together by hand for trying out one hero. Build makes the hud, the battle with its
 * controllers and the field; Ground then places a slot and a dummy on the present stage's map, and
 * Tools lays out the bench and binds it to that ground. Switch adds the button that folds the
 * bench away. The order matters where one piece feeds the next: the hud's nest bar goes to the
 * Generator, and the ground to the tools.
 */
using static Hatchguard.Content.TestToolPieces;

namespace Hatchguard.Content;

/// <summary>A battle without rounds on the player's present map: one hero, a dummy on the road, and a bench of tools.</summary>
internal static class HeroTestScene
{
    /// <summary>
    /// The width of one station on the bench. Five of them with four gaps of 28 take 5 * 330 + 4 *
    /// 28 = 1762 of the bench's 1840, so there is little room to widen them.
    /// </summary>
    private const float Width = 330;
    /// <summary>
    /// Lifts the lists above the middle of the screen, away from the bench at the bottom.
    /// </summary>
    private const float ListY = 110;

    /// <summary>The hero takes the zone nearest to this point, and the dummy the spot on the road nearest to its right.</summary>
    private static readonly Vector2 Stand = new(-3, 1);
    /// <summary>
    /// Counted from the zone that was chosen, not from Stand: for a zone at (-2, 1) the road is
    /// searched for its nearest point to (2, 1).
    /// </summary>
    private static readonly Vector2 Reach = new(4, 0);

    public static IEnumerable<SceneObject> Build()
    {
        var camera = Group().Named("camera").RunBy(new Camera()).RunBy(new CameraShake());
        // The hud is needed although it stays hidden: the process controller takes it, and the
        // Generator takes its nest bar.
        var hud = BattleHud.Build(out var nestBar, out _).Hidden();
        var battle = Group(Group().Named("enemies").As(out var enemies), Group().Named("cache").As(out var cache))
            .Named("battle");
        var field = Group().Named("field");
        battle.RunBy(new Generator { cache = cache, uiBg = field, mainHelpBar = nestBar });
        // The inner RunBy is part of the argument, so the process controller joins the battle
        // before the GamePlayController does. The one field object is the allies' container and
        // anchor here, and the Generator's uiBg as well.
        battle.RunBy(new GamePlayController
        {
            isTesting = true,
            processController = battle.RunBy(new GamePlayProcessController { uiGamePlayController = hud, isTest = true }),
            enemyContainer = enemies,
            allyContainer = field,
            allyAnchor = field,
        });

        var ground = Ground();
        var tools = Tools(ground);
        return [camera.Owner, BattleScene.Pools(), field, battle, ground.Owner, Screens.Frame(hud, tools, Switch(tools)).Owner];
    }

    private static TestCharacterManager Ground()
    {
        var map = CampaignMapConfig.GetMapId(Generator.StageToPlay.stage);
        // First throws when no battlefield has the stage's map, so a map that the configuration
        // can name needs an entry in Battlefields.All.
        var land = Battlefields.All.First(field => field.Map == map);
        var zone = land.Zones.MinBy(centre => Vector2.Distance(centre, Stand));
        var road = new BezierPath(land.Roads[0].Points);
        // ClosestDistance tells how far along the road the nearest point lies, and PointAt turns
        // that back into a position. Only the battlefield's first road is looked at.
        var spot = road.PointAt(road.ClosestDistance(zone + Reach), EndOfPath.Stop);

        return Group(
                Levels.Slot("test_slot").At(zone.X, zone.Y).As(out var slot),
                Group().Named("dummy").At(spot.X, spot.Y).As(out var dummy))
            .Named("test_ground").RunBy(new TestCharacterManager { myAlly = slot, targetParent = dummy });
    }

    private static UITestCharacter Tools(TestCharacterManager ground)
    {
        var speed = SpeedDial(Width, out var slower, out var speedText, out var faster);
        // A station is a heading over two pieces. The effect has no button to apply it, so a hint
        // of a tool's height takes that place and keeps the stations level.
        var bench = SmallPanel(1840, 250).Blocking().Pinned(Align.Bottom, 0, 12).With(Row(
            28,
            Station(
                R.developer.hero,
                Chooser("hero", Width, out var hero).As(out var chooseHero),
                Tool("summon", R.battle.summon, Width, Hue.Gold).As(out var summon)),
            Station(
                R.developer.basic_attack,
                Chooser("attack", Width, out var attack).As(out var chooseAttack),
                Tool("apply_attack", R.developer.apply, Width, Hue.Green).As(out var applyAttack)),
            Station(
                R.developer.skill,
                Chooser("skill", Width, out var skill).As(out var chooseSkill),
                Tool("apply_skill", R.developer.apply, Width, Hue.Green).As(out var applySkill)),
            Station(
                R.developer.effect,
                Chooser("effect", Width, out var effect).As(out var chooseEffect),
                Paragraph(R.developer.effect_hint, Width, ToolHeight, Theme.Note)),
            Station(R.developer.pace, speed, Tool("send_enemy", R.developer.send_enemy, Width, Hue.Red).As(out var enemy))));

        // The four lists lie on the same spot, so two open at once would overlap. In showScroll
        // and scrollView the hero has no number, and 1, 2 and 3 stand for attack, skill and
        // effect; a chooser and its list must keep the same number.
        return Page(
                bench,
                ChoiceList("hero", out var heroes).At(0, ListY).As(out var heroList),
                ChoiceList("attack", out var attacks).At(0, ListY).As(out var attackList),
                ChoiceList("skill", out var skills).At(0, ListY).As(out var skillList),
                ChoiceList("effect", out var effects).At(0, ListY).As(out var effectList))
            .Named("test_tools")
            .RunBy(new UITestCharacter
            {
                testManager = ground, allyTest = Choice, genEnemy = enemy,
                speedUp = faster, speedDown = slower, speedText = speedText,
                showScroll = chooseHero, currentHero = hero, scrollView = heroList, allyParent = heroes, genAlly = summon,
                showScroll1 = chooseAttack, basicAtkText = attack, scrollView1 = attackList, basicAtkParent = attacks,
                showScroll2 = chooseSkill, skillText = skill, scrollView2 = skillList, skillParent = skills,
                showScroll3 = chooseEffect, effectText = effect, scrollView3 = effectList, effectParent = effects,
                updateBasicAtkBtn = applyAttack, updateSkillBtn = applySkill,
            });
    }

    private static SceneObject Station(string heading, IScenePiece choice, IScenePiece action) =>
        Column(8, Label(heading, Theme.Small).Sized(Width, 36), choice, action);

    /// <summary>
    /// The button is a neighbour of the tools and not a part of them, so it is still there to click
    /// when they are hidden.
    /// </summary>
    private static ToolSwitch Switch(UITestCharacter tools) =>
        IconButton("settings").Named("tools_button").Pinned(Align.TopLeft, Theme.Margin, Theme.Margin).As(out var button)
            .RunBy(new ToolSwitch(button, tools.Owner));

    /// <summary>The tools hide themselves as they are made: this brings them out, and folds them away on a click.</summary>
    private sealed class ToolSwitch(Button button, SceneObject tools) : Component
    {
        protected override void OnStarted()
        {
            tools.IsActive = true;
            // Flips the state instead of setting it: the tools have just been shown, so the first
            // click hides them and the second brings them back.
            button.Clicked += () => tools.IsActive = !tools.IsActive;
        }
    }
}
