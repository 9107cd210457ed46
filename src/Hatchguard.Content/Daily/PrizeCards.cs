namespace Hatchguard.Content;

/// <summary>The looks of a prize that waits to be claimed and of one that has been, the same on every screen.</summary>
public static class PrizeCards
{
    public static Button ClaimButton(float width, float height) => ClaimButton(width, height, out _);

    public static Button ClaimButton(float width, float height, out Text word) =>
        LipButton(Hue.Green, Caption(R.common.claim, Theme.Plain with { Size = height * 0.42f }).As(out word))
            .Named("claim_button").Sized(width, height);

    /// <summary>The card of something that waits to be claimed.</summary>
    public static Image ShiningCard(float width, float height) =>
        GoldCard(width, height).Named("claimable").With(Glints(Color.White, width - 40, height - 60, perSecond: 3));

    /// <summary>The card of something that has been claimed.</summary>
    public static Image SpentCard(float width, float height) =>
        Card(width, height).Named("claimed").With(Plate(Theme.Night.Faded(0.45f), 0, 0).Stretched(3));

    /// <summary>The band under a bar that would be lost on a dark well while it is empty.</summary>
    public static Image Rail(float width, float height) => Plate(Theme.Lilac.Faded(0.22f), width, height);

    public static Text ClaimedLabel() => Label(R.common.claimed, Theme.Small with { Color = Theme.Green });
}
