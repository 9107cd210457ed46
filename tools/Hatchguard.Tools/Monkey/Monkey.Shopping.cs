namespace Hatchguard.Tools;

// Chance alone seldom finds its way to a card and has the money for it, so the monkey sometimes goes shopping.
internal sealed partial class Monkey
{
    /// <summary>The way to the day's hero cards, and the button that buys one.</summary>
    private static readonly string[] WayToTheCards = ["tab_shop", "daily_sign", "buy_button"];

    private void GoShopping()
    {
        GoHome();
        foreach (var step in WayToTheCards)
        {
            if (!TryTap(eyes.Find(step)))
                return;
            Pause();
        }
    }
}
