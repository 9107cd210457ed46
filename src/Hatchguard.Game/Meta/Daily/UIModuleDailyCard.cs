/*
 * Fills the shop section with the day's hero cards and shows the time left in the day. The
 * player's record names a pool and a sub-pool, which are looked up in the card collection to find
 * the offer. A DailyCardReset event runs both the card update and the time update again.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The shop's section of hero cards, which change with the day.</summary>
public sealed class UIModuleDailyCard : Component
{
    public required SceneObject parent;
    public required TimeBarView timeView;

    private readonly ViewList<DailyCardView> dailyCardViews = new();

    private static DailyCardCollection dailyCardCollection => LoadResourceController.GetDailyCardCollection();

    private static PlayerDailyCard playerCard => DataPlayer.GetModule<PlayerDailyCard>();

    public void InitOrUpdateData()
    {
        var today = playerCard.GetDailyCardPoolData();
        Owner.IsActive = today.idPool != DailyCardPoolData.NotChosen;
        var pool = dailyCardCollection.GetDailyCardDataContainer(today.idPool);
        // If either the pool or the sub-pool is not found, the views keep their previous content.
        // The section's visibility was already decided above, by the pool id alone.
        if (pool?.GetDailyCardSubDataContainer(today.subIdPool) is not { } offer)
            return;
        dailyCardViews.Show(
            offer.dataCards, LoadResourceController.GetDailyCardView(), parent, (view, card, slot) => view.SetData(slot, card));
    }

    public void UpdateTime() => timeView.ShowRestOfDay(DataPlayer.GetModule<PlayerTime>().GetCurrentTime());

    protected override void OnCreated() => this.RegisterListener(EventID.DailyCardReset, (_, _) =>
    {
        InitOrUpdateData();
        UpdateTime();
    });
}
