namespace Hatchguard.Game.Meta;

/// <summary>The look of a pack: its name, its art and the buttons for one pull and for ten, with their prices.</summary>
public sealed class GachaBanner : Component
{
    /// <summary>An area's two packs, heroes and equipment, have the same two pictures in every area.</summary>
    private const int Pictures = 2;

    public required Image background;
    public required Image iconGacha;
    public required Image iconCurrencyGacha1;
    public required Image iconCurrencyGacha10;
    public required Text nameTxt;
    public required Text priceGacha1;
    public required Text priceGacha10;
    public required Button gacha1Btn;
    public required Button gacha10Btn;

    public void Show(GachaData pack)
    {
        var picture = pack.id % Pictures + 1;
        background.Picture = LoadResourceController.GetGachaBackground(picture);
        iconGacha.Picture = LoadResourceController.GetGachaIcon(picture);
        nameTxt.Value = Localization.Current.Get("shop", $"gacha_pack_{pack.id}");
        ShowCost(pack.GetRequireGacha1(), iconCurrencyGacha1, priceGacha1);
        ShowCost(pack.GetRequireGacha10(), iconCurrencyGacha10, priceGacha10);
    }

    private static void ShowCost(Reward cost, Image currency, Text price)
    {
        currency.Picture = LoadResourceController.GetMoneyIcon(cost.resId);
        price.Value = $"{cost.resNumber}";
    }
}
