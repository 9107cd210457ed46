namespace Hatchguard.Game.Data;

// What the hero's and the item's screens show.
public static partial class LoadResourceController
{
    public static Template<StatView> GetStatView() => Widget<StatView>(PathUtils.statView);

    public static Template<StatItemView> GetStatItemView() => Widget<StatItemView>(PathUtils.statItemView);

    public static Rig GetHeroRig(int heroId) => Rig.At(PathUtils.Fill(PathUtils.heroRig, heroId));
}
