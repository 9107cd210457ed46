namespace Hatchguard.Game.UI;

/// <summary>The popups that many features show, each in a word.</summary>
public static class Popup
{
    /// <summary>A short message that leaves the home as it is.</summary>
    public static void Notice(string message) =>
        UIFrame.Instance?.ShowPanel(PanelIds.ShortNoti, new ShortNotificationProperties(message, impactUiMain: false));

    /// <summary>Shows rewards; granting them is the caller's business.</summary>
    public static void Rewards(params Reward[] rewards) =>
        UIFrame.Instance?.ShowPanel(PanelIds.ShowToastReward, new ToastRewardProperties(rewards));

    /// <summary>Plays a video for a reward, or says that there is none to watch.</summary>
    public static void Video(Action onWatched)
    {
        if (AdsManager.instance is { } ads && ads.IsVideoRewardReady())
            ads.ShowRewardedVideo(onWatched);
        else
            Notice(R.ads.no_video);
    }
}
