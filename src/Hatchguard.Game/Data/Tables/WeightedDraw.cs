namespace Hatchguard.Game.Data;

/// <summary>Turns a roll of the dice into one of several weighted choices.</summary>
public static class WeightedDraw
{
    /// <summary>Draws an index, each with a chance in proportion to its weight.</summary>
    public static int Index<T>(IReadOnlyList<T> choices, Func<T, int> weightOf) =>
        IndexAt(Dice.Range(0, choices.Sum(weightOf)) + 1, choices, weightOf);

    /// <summary>The first index at which the running total of the weights reaches the roll; 0 when it never does.</summary>
    public static int IndexAt<T>(int roll, IReadOnlyList<T> choices, Func<T, int> weightOf)
    {
        var total = 0;
        for (var i = 0; i < choices.Count; i++)
        {
            total += weightOf(choices[i]);
            if (total >= roll)
                return i;
        }

        return 0;
    }
}
