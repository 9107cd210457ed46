/*
 * Opens one screen after another and taps its claim buttons, wheeling through the list to reach
 * those out of sight. Panels with an opener are closed again, while the battle pass is a tab and
 * is left through another tab.
 */
namespace Hatchguard.Tools;

/// <summary>Collects what is waiting: the day's gift, quests and their chests, discovered companions, the battle pass.</summary>
internal sealed class Claims(TestGame game, Hand hand)
{
    public void CollectDailyGift() => CollectIn<UIModuleDailyRewardView>("daily_reward_button");

    public void CollectEarnings()
    {
        CollectIn<UIModuleQuest>("quest_button");
        CollectIn<UIModuleCompanionBuff>("companions_button");
        hand.Tap("tab_battle_pass");
        CollectAll(game.Find<UIModuleBattlePass>().Owner);
        hand.Tap("tab_world");
    }

    private void CollectIn<TPanel>(string opener)
        where TPanel : Component
    {
        hand.Tap(opener);
        var panel = game.Find<TPanel>().Owner;
        CollectAll(panel);
        hand.Tap(panel.Find("close_button")!);
    }

    private void CollectAll(SceneObject screen)
    {
        foreach (var _ in hand.Browse(screen.GetAllBelow<ScrollView>().First()))
        {
            // Searched anew after each claim, since a claim changes which buttons are ready. The
            // reward window is closed before the next search.
            while (screen.GetAllBelow<Button>().FirstOrDefault(InvitesAClaim) is { } button)
            {
                hand.Tap(button);
                hand.Tap("ui_show_reward/close_button");
            }
        }
    }

    private bool InvitesAClaim(Button button) =>
        button is { Owner.Name: "claim_button", IsRunning: true, IsInteractable: true } && game.CanTap(button.Owner);
}
