namespace Hatchguard.Platform.Drawing;

/// <summary>A range to draw a cosmetic number from. It is written as <c>(1, 2)</c>, or as one number for no spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Cosmetic.Range(Min, Max);
}
