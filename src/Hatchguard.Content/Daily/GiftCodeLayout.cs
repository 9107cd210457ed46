/*
 * Lays the dialog out in one expression, catching the close button, the text field and the confirm
 * button on the way, then hands them to the UIModuleGiftCode that Build returns.
 */
using GiftCode;

namespace Hatchguard.Content;

/// <summary>The gift code panel: a present between two curious hatchlings, and a line to type in.</summary>
public static class GiftCodeLayout
{
    private const float InnerWidth = 880;

    public static UIModuleGiftCode Build()
    {
        // The glow at 620 and the rays at 900 outgrow a well that is 290 high, so they lie in a
        // clipping page. The icon and the hatchlings stay outside that page and are not cut with
        // them.
        var dialog = Dialog(Title(R.common.gift_code), InnerWidth + 100, 790, out var close).At(0, 24).With(
            Well(InnerWidth, 290).At(0, 160).With(
                Page(Glow(Theme.Gold.Faded(0.5f), 620), Rays(Theme.Gold.Faded(0.45f), 900)).Stretched(8).Clipping(),
                Icon("gift_code", 220).Bobbing(),
                Mascot(26004, 0.85f).At(-270, -116),
                Mascot(23001, 0.85f, facesLeft: true).At(270, -116),
                Glints(Theme.Gold, 700, 200, perSecond: 4)),
            Label(R.gift_code.prompt).At(0, -28),
            TextBox(R.gift_code.hint, InnerWidth).Named("code_field").At(0, -114).As(out var field),
            ConfirmButton(R.common.confirm).Named("confirm_button").Wide(340).At(0, -234).As(out var confirm),
            Label(R.gift_code.not_redeemed, Theme.Note).At(0, -322));
        return Page(Dim(), dialog)
            .AsPanel(new UIModuleGiftCode { buttonClose = close, inputField = field, onClickBtn = confirm }, dialog);
    }
}
