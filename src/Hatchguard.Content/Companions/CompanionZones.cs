namespace Hatchguard.Content;

/// <summary>What a zone shows of its companion: a light round its platform, bonds, and a plaque for each condition.</summary>
public static class CompanionZones
{
    /// <summary>How many factions, and how many roles, a zone's plaques and a companion's cards have room for.</summary>
    public const int Signs = 3;

    private const float BondLength = 3;

    /// <summary>Makes a companion zone of an object with slots below it.</summary>
    public static CompanionBuffSlot AsCompanionZone(this SceneObject zone)
    {
        RollSlot[] slots = [.. zone.GetAllBelow<RollSlot>()];
        BondingSlot[] bonds = [.. slots.Skip(1).Select(_ => Bond())];
        return zone.With(
            Signboard(Art("Companions/zone_light").As(out var light)).InOrder(BattleOrder.Platforms + 1),
            Group(bonds).Named("bonds").InOrder(BattleOrder.Ground).RunBy(new BondingContainer { bondingSlots = bonds })
                .As(out var bonding),
            Signboard(
                Plaque(out var factions).Named("faction_plaque").At(-75, -70).As(out var factionHint),
                Plaque(out var roles).Named("role_plaque").At(75, -70).As(out var roleHint))
                .InOrder(BattleOrder.Ground).RunBy(new PlaqueFader()))
            .RunBy(new CompanionBuffSlot
            {
                rollSlotList = slots, bondingContainer = bonding,
                circle = light, oneConditionColor = Color.Hex("#5dff4a"), bothConditionsColor = Color.Hex("#2fb8ff"),
                factionsNeed = factions, factionHint = factionHint, roleNeed = roles, roleHint = roleHint,
            });
    }

    /// <summary>A row of empty icons for the signs of a condition.</summary>
    public static SceneObject SignRow(float size, float gap, out Image[] signs) =>
        Row(gap, signs = [.. Enumerable.Range(0, Signs).Select(_ => Icon(size))]);

    private static ZoneHint Plaque(out Image[] met)
    {
        var plaque = Pill(136, 46).With(SignRow(36, 3, out var signs), SignRow(36, 3, out met));
        foreach (var sign in met)
            sign.With(Icon("check", 24).Named("tick").At(11, -13));
        return plaque.RunBy(new ZoneHint { signs = signs, lackingColor = Color.White.Faded(0.35f) });
    }

    private static BondingSlot Bond() =>
        Group(Figure("Props/bond").Scaled(0.8f).As(out var braid), Group().Named("target").As(out var farEnd))
            .Named("bond").Hidden().RunBy(new BondingSlot { bondAnim = braid, length = BondLength, target = farEnd });
}
