namespace Hatchguard.Game.UI;

/// <summary>The two popups that nearly every feature shows, each in a word.</summary>
public static class Popup
{
    /// <summary>A short message that leaves the home as it is.</summary>
    public static void Notice(string message) =>
        UIFrame.Instance?.ShowPanel(PanelIds.ShortNoti, new ShortNotificationProperties(message, impactUiMain: false));

    /// <summary>Shows rewards; granting them is the caller's business.</summary>
    public static void Rewards(params Reward[] rewards) =>
        UIFrame.Instance?.ShowPanel(PanelIds.ShowToastReward, new ToastRewardProperties(rewards));
}
