/*
 * Adds random picks to RandomStream, which rely on the upper end of its integer Range being
 * exclusive.
 */
namespace Hatchguard.Tools;

/// <summary>Throws from a stream of one's own, which leaves the game's dice alone.</summary>
public static class Chance
{
    extension(RandomStream dice)
    {
        public bool OneIn(int count) => dice.Range(0, count) == 0;

        public T Pick<T>(IReadOnlyList<T> items) => items[dice.Range(0, items.Count)];

        public Vector2 Within(Vector2 min, Vector2 max) => new(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y));

        public T PickByWeight<T>(params ReadOnlySpan<(int Weight, T Choice)> choices)
        {
            var total = 0;
            foreach (var (weight, _) in choices)
                total += weight;

            var index = 0;
            // With weights 3 and 1, throws 0 to 2 pick the first choice and 3 the second; a weight
            // of 0 is passed over.
            for (var left = dice.Range(0, total); left >= choices[index].Weight; index++)
                left -= choices[index].Weight;
            return choices[index].Choice;
        }
    }
}
