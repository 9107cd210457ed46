namespace Hatchguard.Game.UI;

/// <summary>The row of reward icons that many cards and popups have.</summary>
public static class RewardIcons
{
    /// <param name="areClaimed">Ticks the icons off.</param>
    public static void ShowRewards(
        this ViewList<IconView> iconViews, IEnumerable<Reward> rewards, SceneObject anchor, bool areClaimed = false) =>
        iconViews.Show(rewards, LoadResourceController.GetIconView(), anchor, (view, reward) =>
        {
            view.SetData(reward.GetResource());
            view.SetActiveIconTick(areClaimed);
        });
}
