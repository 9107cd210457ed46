namespace Hatchguard.Tools;

// Taking prizes.
public sealed partial class TestGame
{
    private const string RewardToast = "ui_show_reward";

    /// <summary>Presses the claim button of a quest, a chest, a day or a tier, and taps the reward toast away.</summary>
    public TestGame Claim(string prize) => Tap($"{prize}/claim_button").CloseRewards();

    public TestGame CloseRewards() =>
        WaitFor(RewardToast).Wait(0.5f).Tap($"{RewardToast}/close_button").WaitUntil(() => !Shows(RewardToast));
}
