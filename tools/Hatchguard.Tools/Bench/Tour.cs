/*
 * Walks a game through its screens, then through enemies, heroes and the result of a battle, and
 * reports the worst frame at each stop. Take is lazy: each stop is played only when the caller
 * asks for it, and each builds on the state that the one before it left. TimedScreen does the
 * timing as the game steps, while Stop resets and reads it.
 */
namespace Hatchguard.Tools;

/// <summary>Opens each screen, and has each hero arrive and cast, for the first time in a run.</summary>
internal sealed class Tour(TestGame game, TimedScreen screen)
{
    private const float LookSeconds = 0.5f;
    private const int Sturdy = 900;
    private const int FirstEnemy = 10001;

    private static readonly Vector2[] EnemyPlaces =
        [new(3.4f, -0.5f), new(4.7f, -0.7f), new(6, -1.5f), new(7, 0.7f), new(5.8f, 0.1f)];

    /// <summary>The buttons that lead from the world screen through all of the home and into a battle.</summary>
    private static readonly string[] Route =
    [
        "settings_button", "close_button",
        "quest_button", "close_button",
        "daily_reward_button", "close_button",
        "gift_code_button", "close_button",
        "companions_button", "close_button",
        "map_button", "close_button",
        "tab_shop", "pull_ten_button", "ui_open_gacha/close_button", "daily_sign", "bundles_sign", "gems_sign",
        "tab_inventory", "items_tab",
        "tab_battle_pass",
        "tab_merge",
        "tab_world", "play_campaign_button", "fight_button",
    ];

    /// <summary>The worst frame at each stop, in milliseconds.</summary>
    public IEnumerable<(double WorstFrame, string Name)> Take()
    {
        // The order matters: a button can be tapped only on the screen that the earlier taps have
        // opened.
        foreach (var button in Route)
            yield return Stop(button, () => game.Tap(button));
        yield return Stop("battlefield", () => game.WaitForScene(GameConstant.GAME_PLAY).WithoutRounds().WaitOutLoading());

        // Five places give the enemies 10001 to 10005. Spawning happens between frames, so Charge
        // adds its time to the next one.
        foreach (var (index, place) in EnemyPlaces.Index())
            yield return Stop($"enemy {FirstEnemy + index}", () => screen.Charge(() => SendEnemy(FirstEnemy + index, place)));
        foreach (var hero in Content.Cast.Heroes.Keys)
            yield return Stop($"hero {hero}", () => ArriveAndCast(hero));
        yield return Stop("result", () => screen.Charge(game.Battle.ShowBattleResult));
    }

    private (double, string) Stop(string name, Action arrive)
    {
        // Cleared first, so that the figure covers only this arrival and the look after it.
        screen.WorstFrame = 0;
        arrive();
        game.Wait(LookSeconds);
        // The time comes first because callers sort these pairs, and tuples compare by their first
        // item.
        return (screen.WorstFrame, name);
    }

    private void SendEnemy(int id, Vector2 place) => game.Spawn(place, id, Sturdy).SetImmortal(true);

    private void ArriveAndCast(int heroId)
    {
        var slot = game.Slot("slot_4");
        // All heroes use the same slot in turn, so the last one has to leave before the next is
        // summoned.
        if (slot.Ally is { } last)
            game.Battle.RemoveAlly(last);
        slot.Discard();
        screen.Charge(() => slot.Summon(heroId, isInGame: true));
        game.Cast(slot.Ally!);
    }
}
