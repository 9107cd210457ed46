/*
 * Shows one companion's row and lets its reward be claimed. SetupView stores the row, then draws
 * the rewards and the rest of the card from it; ClaimReward changes the row's state and runs
 * SetupView again. Discovery decides which side of the card and which factions show, while the
 * claim button follows the row's own status.
 */
namespace Hatchguard.Game.Meta;

/// <summary>One companion's card in the collection. Its factions are a secret until it has been formed in a battle.</summary>
public sealed class CompanionBuffView : Component
{
    public required SceneObject onCard;
    public required SceneObject offCard;
    public required Image emblem;
    public required Image[] factionViews;
    public required Text title;
    public required Text localizeCompanionBuff;
    public required Text status;
    public required SceneObject rewardAnchor;
    public required Button claimBtn;
    public required Text textClaimBtn;

    private readonly ViewList<IconView> iconViews = new();

    private CompanionBuffData companionBuffData
    {
        // Reading the row before SetupView has stored one throws an error that names the owner,
        // instead of a bare null failure later.
        get => field ?? throw new InvalidOperationException($"\"{Owner}\" shows no companion yet.");
        set;
    }

    public void SetupView(CompanionBuffData companionBuffData)
    {
        // Stored first, because both setup methods read the property and not the parameter.
        this.companionBuffData = companionBuffData;
        SetupIconViews();
        SetupUI();
    }

    public void SetupIconViews() =>
        iconViews.ShowRewards(companionBuffData.rewards, rewardAnchor, companionBuffData.IsReceived());

    public void SetupUI()
    {
        var (row, isDiscovered) = (companionBuffData, !companionBuffData.IsLocked());
        (onCard.IsActive, offCard.IsActive) = (isDiscovered, !isDiscovered);
        (emblem.Picture, title.Value, localizeCompanionBuff.Value) = (row.Emblem, row.Name, row.Description);
        // An undiscovered companion gets one AnyFaction sign for each faction view, so three views
        // show three equal signs and the true factions stay hidden.
        factionViews.ShowFactions(isDiscovered ? row.trueFactions : [.. factionViews.Select(_ => ConditionSigns.AnyFaction)]);
        status.Value = isDiscovered
            ? ColorUtils.GetStringWithColor(ColorUtils.Color3, R.companion_buff.discovered)
            : ColorUtils.GetStringWithColor(ColorUtils.Color4, R.companion_buff.undiscovered);

        // Only an opened row can be clicked; the label below tells the claimable, claimed and
        // locked cases apart.
        claimBtn.IsInteractable = row.IsOpened();
        textClaimBtn.Value = row.GetStatus() switch
        {
            CompanionBuffState.Claim => R.common.claim,
            CompanionBuffState.Claimed => R.common.claimed,
            _ => R.companion_buff.locked,
        };
    }

    public void ClaimReward()
    {
        if (!companionBuffData.IsOpened())
            return;
        // The claim comes before the redraw, so that the rewards, button and label are drawn from
        // the state after it.
        companionBuffData.Claim();
        SetupView(companionBuffData);
        Popup.Rewards(companionBuffData.rewards);
    }

    protected override void OnCreated() => claimBtn.Clicked += ClaimReward;
}
