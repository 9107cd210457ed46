namespace Hatchguard.Game.UI;

/// <summary>An amount of money. Bound to a currency, it follows the player's balance while it is enabled.</summary>
public sealed class MoneyBarView : IconView
{
    public Image? fillImage;
    public MoneyType moneyType = MoneyType.None;

    private Action<Component?, object?>? action;

    public override void SetData(Resource resource)
    {
        Resource = resource;
        icon.Picture = LoadResourceController.GetMoneyIcon(resource.id);
        icon.SetNativeSize();

        var (text, fill) = (MoneyType)resource.id switch
        {
            MoneyType.Exp => DescribeLevel(resource.number),
            MoneyType.Stamina => DescribeStamina(resource.number),
            _ => (UtilityManager.FormatNumber(resource.number), (float?)null),
        };
        value.Value = text;
        fillImage?.Owner.IsActive = fill is not null;
        fillImage?.FillAmount = fill ?? 0;
    }

    /// <summary>
    /// Shows every digit: shortened like a balance, 1,600 would be offered for "1K". A price fills no gauge, so that a
    /// stamina cost of 3 doesn't read as 3 of the 50 that the player can hold.
    /// </summary>
    public void SetPrice(Resource price)
    {
        SetData(price);
        value.Value = $"{price.number}";
        fillImage?.Owner.IsActive = false;
    }

    protected override void OnEnabled()
    {
        if (moneyType == MoneyType.None)
            return;
        ShowBalance();
        this.RegisterListener(EventID.UpdateResource, action ??= (_, _) => ShowBalance());
    }

    protected override void OnDisabled()
    {
        if (action is not null)
            this.RemoveListener(EventID.UpdateResource, action);
    }

    private static (string Text, float? Fill) DescribeLevel(long exp)
    {
        var levels = LoadResourceController.GetLevelConfigCollection();
        var current = levels.GetCurrentLevelConfig(exp);
        var fill = levels.GetNextLevelConfig(exp) is { } next ? (float)(exp - current.exp) / (next.exp - current.exp) : 1;
        return ($"{current.level}", fill);
    }

    private static (string Text, float? Fill) DescribeStamina(long stamina)
    {
        var max = LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData().maxStamina;
        return ($"{UtilityManager.FormatNumber(stamina)}/{max}", (float)stamina / max);
    }

    private void ShowBalance() => SetData(DataPlayer.GetModule<PlayerMoney>().GetMoney(moneyType));
}
