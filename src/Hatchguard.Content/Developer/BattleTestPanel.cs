/*
 * Stacks the tools in a column and hands them, with the battle's own hud, to a UIGamePlayTest.
 * Build attaches no click handler itself, so what a button does rests with that component.
 */
using static Hatchguard.Content.TestToolPieces;

namespace Hatchguard.Content;

/// <summary>The testers' buttons down the right edge of a battle.</summary>
internal static class BattleTestPanel
{
    private const float Width = 280;
    private const float Gap = 4;

    public static UIGamePlayTest Build(UIGamePlayController hud)
    {
        var speed = SpeedDial(Width, out var slower, out var speedText, out var faster);
        var tools = Column(
            Gap,
            Tool("hide_all", R.developer.hide_all, Width, Hue.Red).As(out var hideAll),
            Chooser("hero", Width, out var hero).As(out var chooseHero),
            Tool("fill_slots", R.developer.fill_slots, Width, Hue.Green).As(out var fill),
            Tool("send_enemy", R.developer.send_enemy, Width, Hue.Green).As(out var enemy),
            speed,
            Tool("next_stage", R.developer.next_stage, Width).As(out var next),
            Tool("last_stage", R.developer.last_stage, Width).As(out var last),
            Tool("all_heroes", R.developer.all_heroes, Width, Hue.Gold).As(out var allHeroes));

        // Some fields have names unlike their buttons: zoomIn is the next stage, zoomOut the last
        // stage, and genAlly fills the slots. The list stands outside the column, so it takes no
        // room among the tools; scrollView is the whole list, and allyParent the part of it that
        // ChoiceList hands out.
        return Page(tools.Pinned(Align.TopRight, 16, 250), ChoiceList("hero", out var heroes).At(-160, 20).As(out var list))
            .Named("test_panel")
            .RunBy(new UIGamePlayTest
            {
                gameController = hud,
                genEnemy = enemy,
                zoomIn = next,
                zoomOut = last,
                speedUp = faster,
                speedDown = slower,
                speedText = speedText,
                hideAll = hideAll,
                genAlly = fill,
                showScroll = chooseHero,
                setAllHero = allHeroes,
                currentHero = hero,
                scrollView = list,
                allyTest = Choice,
                allyParent = heroes,
            });
    }
}
