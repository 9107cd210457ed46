using Hatchguard.Game.Tests.Data;

namespace Hatchguard.Game.Tests.Battle;

/// <summary>Which row of a companion table a zone takes, on a table small enough to cover several rows at once.</summary>
public sealed class CompanionRowTests
{
    // The zone's heroes all have the first role, which rows 3 and 1 ask for. Row 5 wants two heroes of one faction.
    private const string Table = """
        id,true_factions,true_roles,res_type,res_id,res_number,note
        3,6,0,0,1,20,gems
        14,1~2,1,0,1,30,gems
        5,3~3,1,0,1,30,gems
        1,2,0,0,1,40,gems
        """;

    [Theory]
    [InlineData(new[] { 1, 2 }, 14, new[] { 14 })]
    [InlineData(new[] { 2 }, 1, new[] { 1 })]
    [InlineData(new[] { 3 }, 1, new int[0])]
    [InlineData(new[] { 3, 3 }, 5, new[] { 5 })]
    public void The_first_row_whose_factions_are_covered_wins_and_is_found_else_the_last_met_by_roles(
        int[] factions, int chosen, int[] found)
    {
        using var game = TestGame.PastTutorial(setup: new EditedContent().WithTable(PathUtils.companionConfig, Table).Setup)
            .EnterBattle().WithoutRounds();

        game.Fill(0, Array.ConvertAll(factions, Striker));

        Assert.Equal((CompanionBuff)chosen, game.Zone().companionBuff?.buffType);
        var rows = LoadResourceController.GetCompanionBuffCollection().dataGroups;
        Assert.Equal(found, rows.Where(row => row.IsOpened()).Select(row => row.id));
    }

    /// <summary>A hero of the faction whose role is the first.</summary>
    private static int Striker(int faction) =>
        CastCheck.Heroes.First(hero => hero.role == 0 && UtilityExtension.GetFaction(hero.id) == faction).id;
}
