/*
 * Helpers shared by tests of what a player owns. The static methods write straight into
 * DataPlayer's modules, so they suit the callback that prepares a profile, while the extension
 * members read a running game or work its screens. AssertSavedTogether takes such a reader and
 * checks every save that an action causes.
 */
namespace Hatchguard.Game.Tests.Meta;

/// <summary>Arranges a profile before its game starts, and reads it afterwards.</summary>
internal static class Belongings
{
    /// <summary>The hero that a new player's inventory opens on.</summary>
    public const int Splash = 23001;

    public const int Cinder = 21001;

    public static void GiveItem(int id, int level = 0)
    {
        var item = ItemResource.New(id);
        item.level = level;
        DataPlayer.GetModule<PlayerInventory>().AddNewItem(item);
    }

    public static void SetBalance(MoneyType currency, long amount) =>
        DataPlayer.GetModule<PlayerMoney>().SetOne(currency, amount);

    public static void PassStage(int stage) => DataPlayer.GetModule<PlayerCampaign>().SetLastStagePass(stage);

    extension(TestGame game)
    {
        public long Coins => game.Balance(MoneyType.Coin);

        public CharacterResource Hero(int id = Splash) => game.Profile<PlayerCharacter>().GetCharacterWithId(id)!;

        public int[] BagIds() => [.. game.Bag.Select(item => item.id)];

        public int[] WornIds(int hero = Splash) =>
            [.. game.Profile<PlayerInventory>().GetEquipmentItemWithIdCharacter(hero).Select(item => item.id)];

        public TestGame OpenBag() => game.OpenInventory().Tap("items_tab");

        // Needs the item in view, as after OpenBag.
        public TestGame Equip(int itemId) => game.TapItem(itemId).Tap("equip_button").Wait(0.2f);

        /// <summary>Plays, and asserts that a crash at any moment would have left all of it or none.</summary>
        public void AssertSavedTogether<TState>(Action play, Func<TestGame, TState> read)
        {
            // States are compared with Assert.Equal, so read should return something that compares
            // by value.
            var before = read(game);
            // Keeps each save in the order made. The cast limits this to games on a
            // MemorySaveStore.
            var snapshots = new List<IReadOnlyDictionary<string, string>>();
            ((MemorySaveStore)game.Saves).Saved += snapshots.Add;
            play();
            var after = read(game.Step());

            var recovered = snapshots.ConvertAll(snapshot =>
            {
                var saves = new MemorySaveStore();
                saves.Save(snapshot);
                // Starts a game without a scene from one snapshot, as a restart after a crash at
                // that point would.
                using var survivor = new TestGame(new TestSetup { Scene = null, Saves = saves });
                return read(survivor);
            });
            // Rejects an action that changed nothing, which would pass the checks below. If a
            // purchase turns (100 coins, 0 items) into (60, 1), a save holding (60, 0) fails the
            // last one.
            Assert.NotEqual(before, after);
            Assert.Equal(after, recovered[^1]);
            Assert.All(recovered, state => Assert.Contains(state, new[] { before, after }));
        }
    }
}
