namespace Hatchguard.Game.Meta;

/// <summary>A pack on show: its name, its art and the buttons for one pull and for ten.</summary>
public abstract class GachaOffer : Component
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

    protected GachaData? gachaData;

    protected static PlayerMoney playerMoney => DataPlayer.GetModule<PlayerMoney>();

    protected static PlayerGacha playerGacha => DataPlayer.GetModule<PlayerGacha>();

    public abstract void OnClickGacha1();

    public abstract void OnClickGacha10();

    protected static bool CanAfford(Reward cost) => playerMoney.IsEnoughMoney(cost.GetResource(), showPopup: true);

    protected static void Charge(Reward cost) => playerMoney.SubOne((MoneyType)cost.resId, cost.resNumber);

    protected override void OnCreated()
    {
        gacha1Btn.Clicked += OnClickGacha1;
        gacha10Btn.Clicked += OnClickGacha10;
    }

    protected void ShowPack(GachaData pack)
    {
        gachaData = pack;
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
