namespace GiftCode;

/// <summary>Takes a gift code and checks its form. No service stands behind it, so none is redeemed.</summary>
public sealed class UIModuleGiftCode : APanelController
{
    public const int MAX_LENGTH = 40;
    public const int MIN_LENGTH = 0;

    public required InputField inputField;
    public required Button onClickBtn;

    public void OnClickBtn() => CheckGiftCode(inputField.Value, onChecked: null);

    /// <param name="onChecked">Learns whether the code is well formed.</param>
    public void CheckGiftCode(string? giftCode, Action<bool>? onChecked)
    {
        if (string.IsNullOrEmpty(giftCode))
        {
            onChecked?.Invoke(false);
            Popup.Notice(R.gift_code.empty);
            return;
        }

        var fits = giftCode.Length <= MAX_LENGTH;
        if (!fits) Popup.Notice(R.gift_code.wrong_length);
        onChecked?.Invoke(fits);
    }

    public void OnClaimGiftCode() => Popup.Notice(R.gift_code.no_answer);

    protected override void OnCreated()
    {
        base.OnCreated();
        onClickBtn.Clicked += OnClickBtn;
        inputField.Submitted += OnClickBtn;
    }
}
