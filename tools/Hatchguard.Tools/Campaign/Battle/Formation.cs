namespace Hatchguard.Tools;

/// <summary>Judges where the heroes stand: how much road each of them reaches, and which zones call a companion.</summary>
internal sealed class Formation(GamePlayLevelData level, IReadOnlyList<RollSlot> bench)
{
    private const int SlotsInAZone = 3;
    private const float CompanionBonus = 0.25f;
    private const float RoleBonus = 2;

    /// <summary>A move that gains a smaller share than this is not worth the bother.</summary>
    private const float LeastGain = 0.03f;

    private readonly RollSlot[] field = level.rollSlotList.rollSlots;
    private readonly Dictionary<(int Slot, float Range), float> reaches = [];

    /// <summary>The one exchange of two slots' contents that helps most, if any helps enough.</summary>
    public (RollSlot From, RollSlot To)? BestMove()
    {
        RollSlot[] slots = [.. field, .. bench];
        var heroes = Array.ConvertAll(slots, slot => slot.Ally);
        (RollSlot, RollSlot)? best = null;
        var toBeat = Strength(heroes) * (1 + LeastGain);
        for (var from = 0; from < slots.Length; from++)
        {
            for (var to = 0; to < field.Length; to++)
            {
                if (heroes[from] is not { } mover || mover is Egg || WouldMerge(mover, heroes[to]))
                    continue;
                (heroes[from], heroes[to]) = (heroes[to], heroes[from]);
                if (Strength(heroes) is var strength && strength > toBeat)
                    (best, toBeat) = ((slots[from], slots[to]), strength);
                (heroes[from], heroes[to]) = (heroes[to], heroes[from]);
            }
        }
        return best;
    }

    /// <summary>How good a slot is for a hero; the bench is no good.</summary>
    public float Reach(RollSlot slot, Ally hero) =>
        Array.IndexOf(field, slot) is >= 0 and var index ? Reach(index, hero.rangeAttack) : 0;

    public static bool WouldMerge(Ally mover, Ally? other) => other?.Star == mover.Star && (other.Id == mover.Id || other is Egg);

    private static float Bonus(ReadOnlySpan<Ally?> zone)
    {
        if (zone is not [{ } a and not Egg, { } b and not Egg, { } c and not Egg])
            return 0;
        return (AllDiffer(a.Faction, b.Faction, c.Faction) ? CompanionBonus : 0)
            + (AllDiffer(a.Role, b.Role, c.Role) ? RoleBonus : 0);

        static bool AllDiffer(int x, int y, int z) => x != y && y != z && x != z;
    }

    private float Strength(Ally?[] heroes)
    {
        var total = 0f;
        for (var first = 0; first < field.Length; first += SlotsInAZone)
        {
            var factor = 1 + Bonus(heroes.AsSpan(first, SlotsInAZone));
            for (var slot = first; slot < first + SlotsInAZone; slot++)
                total += heroes[slot] is { } hero ? factor * Worth.Of(hero) * Reach(slot, hero.rangeAttack) : 0;
        }
        return total;
    }

    /// <summary>The share of the roads that lies in range.</summary>
    private float Reach(int slot, float range)
    {
        const int Samples = 40;
        if (reaches.TryGetValue((slot, range), out var known))
            return known;
        return reaches[(slot, range)] = (
            from road in level.paths
            from sample in Enumerable.Range(1, Samples)
            let point = road.PointAt(road.Length * sample / Samples)
            select Vector2.Distance(point, field[slot].Owner.Position) <= range ? 1f : 0).Average();
    }
}
