namespace Hatchguard.Content;

/// <summary>The level template of each map: its land, its roads, its zones of three slots and the nest.</summary>
public static class Levels
{
    private const int SlotsInAZone = 3;

    public static void Register(AssetStore assets)
    {
        foreach (var field in Battlefields.All)
            assets.AddTemplate(PathUtils.Fill(PathUtils.levelPath, field.Map), () => Level(field));
    }

    /// <summary>The room that one hero takes up, with its feet on the object's position.</summary>
    public static RollSlot Slot(string name) =>
        new SceneObject(name) { Size = new(Battlefields.SlotSpacing, 1.9f), Pivot = new(0.5f, 0.27f) }.Add(new RollSlot());

    private static GamePlayLevelData Level(Battlefield field)
    {
        CompanionBuffSlot[] zones = [.. field.Zones.Select((centre, index) => Zone(field, centre, index))];
        var board = Group(zones).Named("battlefield");
        return Group(
            Prop(field.Backdrop).At(Battlefields.BackdropCentre.X, Battlefields.BackdropCentre.Y).InOrder(BattleOrder.Land),
            board,
            Units.Nest().At(field.Nest.X, field.Nest.Y).As(out var nest))
            .RunBy(new GamePlayLevelData
            {
                paths = [.. field.Roads.Select(road => new BezierPath(road.Points))],
                rollSlotList = board.RunBy(new RollSlotList { rollSlots = [.. board.GetAllBelow<RollSlot>()] }),
                companionBuffSlotList = board.RunBy(new CompanionBuffSlotList { companionBuffSlots = zones }),
                target = nest,
            });
    }

    private static CompanionBuffSlot Zone(Battlefield field, Vector2 centre, int index)
    {
        var slots = Enumerable.Range(0, SlotsInAZone)
            .Select(place => Slot($"slot_{index * SlotsInAZone + place}").At((place - 1) * Battlefields.SlotSpacing, 0));
        return Group([Prop(field.ZonePlatform).InOrder(BattleOrder.Platforms), .. slots]).Named($"zone_{index}")
            .At(centre.X, centre.Y).AsCompanionZone();
    }
}
