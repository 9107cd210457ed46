/*
 * Draws one chest of the daily quest bar and pays out its rewards. SetData supplies the chest, its
 * collection and its stretch of the bar, and UpdateView derives the look from the player's points
 * and the list of received chests. A click runs Claim, which checks again, records the chest,
 * redraws it and then pays. Until SetData has run, the chest cannot be claimed and UpdateView does
 * nothing.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A chest that opens once a day, when the day's quest points reach it.</summary>
public sealed class ChestDailyQuestView : Component
{
    public required Button claimBtn;
    public required Image icon;
    public required Picture lockSprite;
    public required Picture openSprite;
    public required Text requirePoint;

    /// <summary>Stands in for the icon while the chest waits to be opened.</summary>
    public required SceneObject claimableLook;

    public required SceneObject claimedLook;

    private Image? fill;
    private ChestDailyQuestData? data;
    private ChestDailyQuestCollection? collection;

    /// <summary>
    /// Read from the player's money at each call, so a redraw shows the present total.
    /// </summary>
    public static long Points => DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.DailyQuestPoint).number;

    private static PlayerDailyQuest playerQuest => DataPlayer.GetModule<PlayerDailyQuest>();

    public void SetData(ChestDailyQuestData data, ChestDailyQuestCollection collection, Image fill)
    {
        (this.data, this.collection, this.fill) = (data, collection, fill);
        UpdateView();
    }

    public bool IsClaimable() => data is not null && Points >= data.requiredPoint && !playerQuest.IsReceivedChest(data.id);

    public void OnClickClaimBtn() => Claim();

    public void Claim()
    {
        if (data is null || !IsClaimable()) return;

        // Recorded before the payout, so that a second click fails IsClaimable and pays nothing.
        playerQuest.AddReceivedChest(data.id);
        UpdateView();
        Reward.RecieveManyRewards(data.rewards);
        Popup.Rewards(data.rewards);
    }

    public void UpdateView()
    {
        if (data is null || collection is null) return;

        var missing = data.requiredPoint - Points;
        var isReached = missing <= 0;
        // The bar fills over the chest's own range. With 60 points required and a range of 20, a
        // player with 50 misses 10, which gives 1 - 10/20 = 0.5; at 40 points it is 0.
        fill?.FillAmount = isReached ? 1 : 1 - (float)missing / collection.GetRangePoint(data.id);
        var color = isReached ? ColorUtils.Color1 : ColorUtils.Color2;
        requirePoint.Value = ColorUtils.GetStringWithColor(color, $"{data.requiredPoint}");

        claimedLook.IsActive = isReached && playerQuest.IsReceivedChest(data.id);
        claimBtn.IsEnabled = claimableLook.IsActive = IsClaimable();
        // The chest has three looks: the locked icon below its points, claimableLook in place of
        // the icon once it can be opened, and the open icon with claimedLook afterwards.
        icon.Picture = claimedLook.IsActive ? openSprite : lockSprite;
        icon.Owner.IsActive = !claimableLook.IsActive;
    }

    /// <summary>Does nothing: what a chest holds is a surprise.</summary>
    public void ShowRewards() { }

    protected override void OnCreated() => claimBtn.Clicked += OnClickClaimBtn;
}
