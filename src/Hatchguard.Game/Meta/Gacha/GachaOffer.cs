/*
 * Holds what the gacha offers share: the current pack, its banner, and the steps for checking and
 * taking a price. The banner's two buttons lead to the abstract click methods, so the subclass
 * decides how a pull is drawn and granted.
 */
namespace Hatchguard.Game.Meta;

/// <summary>Sells the pulls of the pack on its banner.</summary>
public abstract class GachaOffer : Component
{
    public required GachaBanner banner;

    protected GachaData? gachaData;

    protected static PlayerMoney playerMoney => DataPlayer.GetModule<PlayerMoney>();

    protected static PlayerGacha playerGacha => DataPlayer.GetModule<PlayerGacha>();

    public abstract void OnClickGacha1();

    public abstract void OnClickGacha10();

    protected static bool CanAfford(Reward cost) => playerMoney.IsEnoughMoney(cost.GetResource(), showPopup: true);

    /// <summary>
    /// Makes no check here, so callers ask CanAfford before they grant anything.
    /// </summary>
    protected static void Charge(Reward cost) => playerMoney.SubOne(cost.GetResource());

    /// <summary>
    /// An override must call this base method, or the paid buttons stay without handlers.
    /// </summary>
    protected override void OnCreated()
    {
        banner.gacha1Btn.Clicked += OnClickGacha1;
        banner.gacha10Btn.Clicked += OnClickGacha10;
    }

    protected void ShowPack(GachaData pack)
    {
        gachaData = pack;
        banner.Show(pack);
    }
}
