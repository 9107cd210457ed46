namespace Hatchguard.Game.Meta;

/// <summary>A section of the shop with a card for each of some gacha packs.</summary>
public abstract class GachaSection<TView> : Component
    where TView : GachaView
{
    public required SceneObject gachaContainer;

    private readonly ViewList<TView> gachaViews = new();

    protected static GachaCollection gachaCollection => LoadResourceController.GetGachaConfigCollection();

    protected void ShowPacks(IEnumerable<GachaData> packs, Template<TView> card) =>
        gachaViews.Show(packs, card, gachaContainer, (view, pack) => view.InitOrUpdateView(pack));
}

/// <summary>The packs of the area that the player has reached.</summary>
public sealed class UIModuleGachaHeroShop : GachaSection<GachaHeroView>
{
    public void InitOrUpdateGachaPack()
    {
        var area = DataPlayer.GetModule<PlayerCampaign>().GetAreaIdReached();
        ShowPacks(gachaCollection.GetGachaData(area), LoadResourceController.GetGachaHeroView());
    }
}

/// <summary>The packs of every area but the last, however far the player has come.</summary>
public sealed class UIModuleGachaShop : GachaSection<GachaView>
{
    public void InitGachaPack() =>
        ShowPacks(gachaCollection.dataGroups.SkipLast(GachaCollection.PacksPerArea), LoadResourceController.GetGachaView());
}
