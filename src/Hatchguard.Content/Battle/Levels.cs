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

    /// <summary>
    /// A slot's third of its zone's platform, around the hollow where its hero's feet are: the slab's top edge lies
    /// 0.46 above the hollow and its front face ends 0.62 below it, on every map's platform.
    /// </summary>
    private static readonly Rect Stone =
        new(new(-Battlefields.SlotSpacing / 2, -0.62f), new(Battlefields.SlotSpacing / 2, 0.46f));

    /// <summary>How far above its feet the tallest hero stands, crown or glow and all, in its largest skin.</summary>
    private const float FigureHeight = 1.6f;

    /// <summary>A place for one hero on a platform, with its feet on the object's position.</summary>
    public static RollSlot Slot(string name) => Slot(name, Stone);

    /// <summary>A place for one hero that answers the pointer over the area, given around the hero's feet, and over its figure.</summary>
    public static RollSlot Slot(string name, Rect area) =>
        new SceneObject(name) { Size = area.Size, Pivot = -area.Min / area.Size }.Add(new RollSlot { figureHeight = FigureHeight });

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
