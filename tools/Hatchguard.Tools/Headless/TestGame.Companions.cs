namespace Hatchguard.Tools;

// Zones that are filled as a player fills them.
public sealed partial class TestGame
{
    private const int SlotsInAZone = 3;

    public CompanionBuffSlot Zone(int index = 0) => Find<CompanionBuffSlotList>().companionBuffSlots[index];

    /// <summary>Heroes who cover a companion's factions and all have one role, so that they earn no role bonus.</summary>
    public static int[] HeroesFor(CompanionBuff kind)
    {
        var factions = LoadResourceController.GetCompanionBuffCollection().GetCompanionBuffData((int)kind)!.trueFactions;
        var strikers = CastCheck.Heroes.Where(hero => hero.role == 0).Select(hero => hero.id).ToList();
        return Array.ConvertAll(factions, faction => strikers.Find(id => UtilityExtension.GetFaction(id) == faction));
    }

    public TestGame Form(CompanionBuff kind, int zone = 0) => Fill(zone, HeroesFor(kind));

    /// <summary>Drags the heroes from the bench into a zone's slots, one after another.</summary>
    public TestGame Fill(int zone, params int[] heroIds) => Fill(zone, heroIds, star: 1);

    /// <inheritdoc cref="Fill(int, int[])"/>
    public TestGame Fill(int zone, int[] heroIds, int star)
    {
        foreach (var (place, id) in heroIds.Index())
        {
            Place("bench_0", id, star);
            Drag("bench_0", $"slot_{zone * SlotsInAZone + place}");
        }
        return this;
    }
}
