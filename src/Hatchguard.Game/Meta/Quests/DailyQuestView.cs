/*
 * Shows one daily quest in a list cell and lets the player claim it once it is done. SetData fills
 * the cell from the quest table and the saved progress, and can be called again with another
 * quest. A claim marks the quest and saves, pays the rewards, has the list reload and then shows
 * the popup. The button's state and the check in OnCickClaim both rest on the saved QuestState.
 */
namespace Hatchguard.Game.Meta;

/// <summary>One quest of the list: what it asks, how far it has come and what it pays.</summary>
public sealed class DailyQuestView : Component
{
    public required Button claimBtn;
    public required Text claimTxt;
    public required Text progressTxt;

    /// <summary>The name of the quest's kind, for developers.</summary>
    public required Text type;

    /// <summary>What the quest asks for.</summary>
    public required Text id;

    public required Image progress;
    public required SceneObject rewardAnchor;
    public required Image icon;
    public required SceneObject doneLook;
    public required SceneObject claimedLook;

    private readonly ViewList<IconView> iconViews = new();
    private DailyQuestData? questData;
    private QuestProgress? questProgress;
    private Action<int>? reloadData;
    /// <summary>
    /// Handed back to reloadData at a claim, so that the list can jump to this quest again after
    /// its reload.
    /// </summary>
    private int index;

    /// <summary>
    /// A quest without saved progress counts as Doing, so it can't be claimed.
    /// </summary>
    private QuestState State => questProgress?.GetState() ?? QuestState.Doing;

    public void SetData(DailyQuestData questData, Action<int>? reloadData, int index)
    {
        (this.questData, this.reloadData, this.index) = (questData, reloadData, index);
        questProgress = questData.GetProgress();

        var reached = questProgress?.progress ?? 0;
        progressTxt.Value = $"{reached}/{questData.required}";
        // The cast keeps the fraction: 3 of 4 fills the bar to 0.75.
        progress.FillAmount = (float)reached / questData.required;
        type.Value = $"{(QuestType)questData.type}";
        // The text keys count from 1 and the ids from 0, so quest 0 reads describe_dl_1.
        id.Value = Localization.Current.Get("quest", $"describe_dl_{questData.id + 1}");
        icon.Picture = Picture.At(questData.iconName);
        claimBtn.IsInteractable = doneLook.IsActive = State == QuestState.Done;
        claimedLook.IsActive = State == QuestState.Claimed;
        claimTxt.Value = State == QuestState.Claimed ? R.common.claimed : R.common.claim;
        InitOrUpdateView();
    }

    public void InitOrUpdateView() =>
        iconViews.ShowRewards(questData?.rewards ?? [], rewardAnchor, areClaimed: State == QuestState.Claimed);

    public void OnCickClaim()
    {
        // The rewards are taken first, because the reload may hand this cell another quest.
        if (questData is not { rewards: var rewards } || questProgress?.GetState() != QuestState.Done) return;

        // Moves the state from Done to Claimed before anything is paid, so a further click stops
        // at the check above.
        questProgress.Claim();
        Reward.RecieveManyRewards(rewards);
        // Comes after the payout because the list's reload also redraws the chests, which then
        // count any quest points among the rewards.
        reloadData?.Invoke(index);
        Popup.Rewards(rewards);
    }

    protected override void OnCreated() => claimBtn.Clicked += OnCickClaim;
}
