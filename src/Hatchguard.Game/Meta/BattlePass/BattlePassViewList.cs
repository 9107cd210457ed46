/*
 * Builds a view for each tier of the season and can scroll to where the player left off.
 * InitOrUpdateData must have filled the list first, since the scroll position is worked out from
 * the views' claimed state.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The season's tiers, one after the other.</summary>
public sealed class BattlePassViewList : Component
{
    public required SceneObject parent;
    public required ScrollView scroller;

    private readonly ViewList<BattlePassAllView> viewList = new();

    public void InitOrUpdateData()
    {
        var tiers = LoadResourceController.GetBattlePassCollection().dataGroups;
        var mileStone = 0;
        viewList.Show(tiers, LoadResourceController.GetBattlePassAllView(), parent, (view, tier) =>
        {
            // A running sum that relies on the tiers coming in order: shares of 10, 20 and 30 give
            // totals of 10, 30 and 60.
            mileStone += tier.pointRequired;
            view.Owner.Name = $"Tier {tier.id}";
            view.SetData(tier, mileStone);
        });
    }

    /// <summary>Scrolls past the tiers that are done with, but for the last of them.</summary>
    public void ScrollToNextPrize() => this.RunOnHost(ScrollOnceLaidOut());

    private IEnumerable<Wait> ScrollOnceLaidOut()
    {
        yield return Wait.NextFrame;
        if (viewList.Count == 0) yield break;

        // With the first three of ten tiers fully claimed, passed is 2 and the list scrolls to two
        // tenths of its length; with none claimed, the floor of 0 keeps it at the top.
        var passed = Math.Max(viewList.TakeWhile(tier => tier.IsFullyClaimed).Count() - 1, 0);
        scroller.ScrollTo(scroller.ContentLength * passed / viewList.Count);
    }
}
