/*
 * Fills a container with pack cards from a shop collection and redraws them on request. The
 * stamina variant overrides InitRawPacks alone, passing its own collection and card template to
 * the shared ShowPacks.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The shop's gem packs.</summary>
public class UIModuleRawPackShop : Component
{
    public required SceneObject rawPackContainer;

    private readonly ViewList<RawPackView> rawPacks = new();

    public virtual void InitRawPacks() => ShowPacks(
        LoadResourceController.GetShopWithType<ShopRawPackCollection>()?.dataGroups, LoadResourceController.GetRawPackView());

    public void RefreshUI()
    {
        foreach (var card in rawPacks)
            card.RefreshUI();
    }

    /// <summary>
    /// A missing collection counts as an empty one. The position in the collection becomes the
    /// pack's id, under which purchases are counted, so reordering the packs would shift their
    /// counts.
    /// </summary>
    protected void ShowPacks(IEnumerable<RawPackInfo>? shopRawPack, Template<RawPackView> card) =>
        rawPacks.Show(shopRawPack ?? [], card, rawPackContainer, (view, pack, index) => view.InitView(pack, index));
}

/// <summary>The shop's stamina packs.</summary>
public sealed class UIModuleShopStamina : UIModuleRawPackShop
{
    public override void InitRawPacks() => ShowPacks(
        LoadResourceController.GetShopWithType<StaminaPackCollection>()?.dataGroups, LoadResourceController.GetStaminaPackView());
}
