/*
 * Registers one layout, a RewardsWindow, under two of the older manager's window types and shows
 * it with sample data. Register stores a builder for each type, and the two ShowSample methods ask
 * WindowManager for that type, doing nothing when it has no instance.
 */
namespace Hatchguard.Content;

/// <summary>The two popups of the older manager, and the samples that the hub shows in them.</summary>
internal static class LegacyPopups
{
    /// <summary>
    /// Read anew at each use, so the samples follow the stage that the Generator holds at that
    /// moment.
    /// </summary>
    private static CampaignStageData SampleStage => Generator.StageToPlay;

    public static void Register(AssetStore assets)
    {
        Add(WindowType.UI_SHOW_REWARD, () => Build(R.common.rewards, "chest_open", no: null, R.ads.close));
        // The no button is made inside the lambda, so each popup gets one of its own.
        Add(WindowType.UI_RESULT_CAMPAIGN, () =>
            Build(R.developer.result, "swords", SecondaryButton(R.common.no).Named("no_button"), R.common.yes));

        // Both popups are of the same class, so the type is set here, after building, to tell them
        // apart.
        void Add(WindowType type, Func<BaseWindow> build) => assets.AddTemplate(WindowManager.PathOf(type), () =>
        {
            var popup = build();
            popup.type = type;
            return popup;
        });
    }

    public static void ShowSampleReward() =>
        WindowManager.Instance?.ShowWindowWithData(WindowType.UI_SHOW_REWARD, SampleStage.rewards, R.developer.sample_reward);

    /// <summary>
    /// Yes leads on to the reward popup, so one click in the hub can show both samples in turn.
    /// </summary>
    public static void ShowSampleResult() => WindowManager.Instance?.ShowWindowWithNoData(
        WindowType.UI_RESULT_CAMPAIGN,
        string.Format(R.developer.sample_result, UtilityManager.FormatCampaignStageToLocalize(SampleStage.stage)),
        yesCallBack: ShowSampleReward);

    /// <summary>
    /// A null for no leaves the yes button alone in the row and noBtn null, which RewardsWindow has
    /// to allow for. The message and the rewards row start empty.
    /// </summary>
    private static RewardsWindow Build(string title, string icon, Button? no, string yesWords)
    {
        var yes = ConfirmButton(yesWords).Named("yes_button");
        var card = Dialog(Title(title), 960, 680, out var close).With(
            Well(880, 430).At(0, 36).With(Column(
                Icon(icon, 140),
                Paragraph("", 800, 90, Theme.Plain).Named("message").As(out var message),
                Row().Named("rewards").As(out var rewards))),
            Row(48, no is null ? [yes] : [no, yes]).At(0, -252));
        return Page(Dim(), card).RunBy(new RewardsWindow
        {
            popupContainer = card.Owner,
            closeBtn = close,
            messageText = message,
            rewardAnchor = rewards,
            yesBtn = yes,
            noBtn = no,
        });
    }
}
