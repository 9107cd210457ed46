namespace Hatchguard.Tools;

/// <summary>The inventory, the item tooltip and the merge window, in each language.</summary>
public sealed class InventoryShots : IShotList
{
    private const int Hero = 25002;

    public IEnumerable<Shot> Shots =>
        [.. In(DeviceLanguage.English, "inventory"), .. In(DeviceLanguage.Indonesian, "inventory/id")];

    private static IEnumerable<Shot> In(DeviceLanguage language, string folder)
    {
        return
        [
            new($"{folder}/new", () => Newcomer().OpenInventory().Wait(1)),
            new($"{folder}/new_item", () => WithItemOpen(Newcomer().OpenInventory(), 1001)),
            new($"{folder}/new_merge", () => Newcomer().OpenMerge().Wait(1)),
            new($"{folder}/level_up", () =>
                Rich().OpenInventory().TapHero(24002).Tap("skill_tab").Tap("level_up_button").Wait(0.45f)),
            new($"{folder}/equipped", () => Equipped(Rich().OpenInventory().TapHero(Hero), 2003, 3002, 1004).Wait(0.3f)),
            new($"{folder}/worn_item", () => Equipped(Rich().OpenInventory(), 2004).Tap("armour_slot").Wait(2)),
            new($"{folder}/last_level", () => AtTopStar(Rich().OpenInventory().TapHero(26001))),
            new($"{folder}/empty_bag", () => Equipped(Newcomer().OpenInventory(), 1001, 4001).Wait(3)),
            new($"{folder}/merge_ready", () => WithMaterials(Rich().OpenMerge(), 2003)),
            new($"{folder}/merge_playing", () => WithMaterials(Rich().OpenMerge(), 2003).Tap("merge_button").Wait(0.65f)),
            new($"{folder}/merged", () => WithMaterials(Rich().OpenMerge(), 2003).Tap("merge_button").Wait(2.2f)),
        ];

        TestGame Newcomer() => TestGame.PastTutorial(SetLanguage);

        TestGame Rich() => TestGame.Veteran(() =>
        {
            SetLanguage();
            var heroes = DataPlayer.GetModule<PlayerCharacter>();
            heroes.GetCharacterWithId(26001)?.AddLevel(19);
            heroes.Save();
        });

        void SetLanguage() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)language);
    }

    private static TestGame WithItemOpen(TestGame game, int id) => game.Tap("items_tab").TapItem(id);

    private static TestGame Equipped(TestGame game, params int[] ids) =>
        ids.Aggregate(game, (played, id) => WithItemOpen(played, id).Tap("equip_button"));

    private static TestGame WithMaterials(TestGame game, int id) =>
        game.Bag.FindAll(item => item.id == id).Aggregate(game, (played, item) => played.TapItem(item));

    private static TestGame AtTopStar(TestGame game)
    {
        for (var star = 1; star < LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax; star++)
            game.Tap("star_button");
        return game.Wait(0.5f);
    }
}
