namespace Hatchguard.Game.UI;

/// <summary>One floating label: a stat and by how much it rose or fell.</summary>
public sealed class StatModifierView : Component
{
    public const float FadeSeconds = 0.5f;

    private const float Percent = 100;
    private const int Decimals = 3;

    public required Text statTxt;
    public required Image increaseImage;
    public required Image decreaseImage;

    private SceneObject increase => increaseImage.Owner;
    private SceneObject decrease => decreaseImage.Owner;

    public void SetData(ItemStat stat)
    {
        SetupDefault();

        // The base value: a final value is never negative, and a change can be.
        var change = stat.baseStat.baseValue;
        var isGain = change >= 0;
        var rounded = (float)(Math.Round(change / Percent, Decimals) * Percent);
        statTxt.Value = $"{stat.GetLocalizeName()} {(isGain ? "+" : "")}{rounded}";
        statTxt.Color = ColorUtils.GetColorWithHex(isGain ? ColorUtils.Color3 : ColorUtils.Color5);
        (increase.IsActive, decrease.IsActive) = (isGain, !isGain);
    }

    /// <summary>Undoes a fade.</summary>
    public void SetupDefault()
    {
        Owner.KillTweens();
        Owner.Opacity = 1;
    }

    public void DoFade()
    {
        Owner.KillTweens();
        Owner.FadeTo(0, FadeSeconds);
    }
}
