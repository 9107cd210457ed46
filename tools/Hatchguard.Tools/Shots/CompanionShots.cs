namespace Hatchguard.Tools;

/// <summary>Each companion that acts on the road, the zones' markers, the HUD's cards and the collection.</summary>
internal sealed class CompanionShots : IShotList, IVisitList
{
    public IEnumerable<Shot> Shots =>
    [
        InAction("whirlpool", CompanionBuff.Object5, "companion_5", 1),
        InAction("decoy", CompanionBuff.Object6, "200002", 2),
        InAction("mine", CompanionBuff.Object7, "companion_7", 1.1f, crowd: 2),
        new("companions/mine_blast", MineBlast),
        InAction("lightning", CompanionBuff.Object8, "companion_8", 0.1f),
        InAction("fairy_ring", CompanionBuff.Object9, "companion_9", 0.6f),
        InAction("egg_bomb", CompanionBuff.Object10, "200003", 0.5f),
        InAction("darts", CompanionBuff.Object13, "companion_13", 1.1f, crowd: 2),
        InAction("mist", CompanionBuff.Object15, "companion_15", 1),
        InAction("black_hole", CompanionBuff.Object18, "companion_18", 0.55f),
        InAction("cold_snap", CompanionBuff.Object19, "companion_19", 0.3f),
        InAction("turncoat", CompanionBuff.FactionPassive, "companion_20", 0.3f),
    ];

    public IEnumerable<Visit> Visits =>
    [
        new("companions/cards", FullBoard),
        new("companions/cards_detailed", studio => FullBoard(studio).Tap("show_details_button").Wait(0.3f)),
        new("companions/collection", Collection),
    ];

    /// <summary>A sturdy crowd is on the road, and the companion's object has shown for some seconds.</summary>
    private static Shot InAction(string name, CompanionBuff kind, string shown, float seconds, int crowd = 6) =>
        new($"companions/{name}", () => Acting(kind, shown, crowd).Wait(seconds));

    private static TestGame Acting(CompanionBuff kind, string shown, int crowd)
    {
        var game = TestGame.InBattle(seed: 3).WithoutRounds();
        for (var i = 0; i < crowd; i++)
        {
            game.Spawn(id: 10001 + i % 4, level: 400, faction: 1 + i);
            game.Wait(1.2f);
        }
        game.Form(kind);
        return game.WaitUntil(() => game.FindAll(shown).Any(found => found.IsActiveInScene));
    }

    /// <summary>An enemy that steps on a mine, wherever the mine was laid.</summary>
    private static TestGame MineBlast()
    {
        var game = Acting(CompanionBuff.Object7, "companion_7", crowd: 2);
        game.Spawn(at: game.Find("companion_7").Position, level: 400, faction: 3);
        return game.WaitUntil(() => game.FindAll("companion_impact_7").Any(found => found.IsActiveInScene)).Wait(0.15f);
    }

    /// <summary>Zones with both conditions, with the factions, with the roles, and one hero short of either.</summary>
    private static TestGame FullBoard(Studio studio) => studio.Newcomer().EnterBattle().WithoutRounds()
        .Fill(0, 21001, 23001, 26004).Form(CompanionBuff.AtkSpeedPassive, zone: 1)
        .Fill(2, 22001, 22003, 22004).Fill(3, 24001, 25001).Wait(1);

    private static TestGame Collection(Studio studio) => studio.Newcomer(() =>
    {
        var collection = DataPlayer.GetModule<PlayerCompanionBuff>();
        collection.SetCompanionBuff(1, CompanionBuffState.Claimed);
        collection.SetCompanionBuff(2, CompanionBuffState.Claim);
    }).Tap("companions_button").Wait(0.5f);
}
