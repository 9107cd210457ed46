/*
 * Checks heroes, bag items and reward merging by calling the profile modules directly in a game
 * without a scene, and by reading the same modules back afterwards.
 */
using static Hatchguard.Game.Tests.Data.Profile;

namespace Hatchguard.Game.Tests.Data;

public sealed class BelongingsTests
{
    [Fact]
    public void A_new_player_has_a_full_lineup_and_can_leaf_round_the_heroes()
    {
        using var game = Play();

        Assert.Equal([23001, 21001, 22001, 22004, 25003], Heroes.GetAllHeroFoundationList().Select(hero => hero.id));
        Assert.False(Heroes.AddCharacterInFoundation(2, Heroes.GetTarget()));
        // The heroes form a ring: one step left of the first, 23001, gives the last, 25003, and
        // one step right of the last gives the first.
        Assert.Equal(25003, Heroes.GetIndexNextCharacterWithCharacterId(isLeft: true));
        Heroes.SetCurrentCharacter(25003);
        Assert.Equal(23001, Heroes.GetIndexNextCharacterWithCharacterId(isLeft: false));
    }

    [Fact]
    public void A_hero_reward_adds_pieces_to_an_owned_hero_and_items_never_stack()
    {
        using var game = Play();
        var pieces = Heroes.GetCharacterWithId(21001)!.number;
        Bag.GetItemResources().ToList().ForEach(item => Bag.RemoveItem(item));

        Reward.RecieveManyRewards([new(2, 21001, 3), new(2, 26001, 1), new(1, 1001, 1), new(1, 1003, 2), new(1, 2003, 1)]);
        // Index 2 is the second of the two 1003 items, so sorting must put the higher id first
        // and, within one id, the higher level first.
        Bag.GetItemResources()[2].level = 5;
        Bag.Sort();

        Assert.Equal((pieces + 3, 6), (Heroes.GetCharacterWithId(21001)!.number, Heroes.GetAllCharacter().Length));
        Assert.Equal([(2003, 0), (1003, 5), (1003, 0), (1001, 0)], Bag.GetItemResources().Select(item => (item.id, item.level)));
        Assert.Distinct(Bag.GetItemResources().Select(item => item.inventoryId));
    }

    [Fact]
    public void Rewards_of_one_thing_are_summed_in_the_order_of_first_appearance()
    {
        var summed = Reward.FixDuplicateRewards([new(0, 0, 5), new(0, 1, 1), new(0, 0, 7), new(1, 0, 2)]);

        Assert.Equal([12, 1, 2], summed.Select(reward => reward.resNumber));
    }
}
