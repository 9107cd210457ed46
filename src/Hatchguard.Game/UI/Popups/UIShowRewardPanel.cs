/*
 * Redraws the title and reward icons from the payload whenever properties are set, through one
 * view list kept between shows.
 */
namespace Hatchguard.Game.UI;

/// <summary>Shows what a claim granted, until it is tapped away.</summary>
public sealed class UIShowRewardPanel : APanelController<ToastRewardProperties>
{
    public required SceneObject rewardAnchor;
    public required Text title;

    private readonly ViewList<IconView> iconViews = new();

    protected override void OnPropertiesSet() => InitOrUpdateView();

    private void InitOrUpdateView()
    {
        // A null Title falls back to the usual heading.
        title.Value = Properties.Title ?? R.common.rewards;
        iconViews.ShowRewards(Properties.rewards, rewardAnchor);
    }
}
