namespace Hatchguard.Tools;

// Games that start on the world screen with a profile that has a past.
public sealed partial class TestGame
{
    private const int VeteranStage = 103004;

    /// <summary>A new player's belongings, with nothing left to learn.</summary>
    /// <param name="arrange">Changes the profile further, through its modules, before the game is launched.</param>
    public static TestGame PastTutorial(Action? arrange = null, TestSetup? setup = null) => AtHome(setup ?? new TestSetup(), () =>
    {
        SkipTutorial();
        arrange?.Invoke();
    });

    /// <summary>A player halfway through the third map, with a full purse, every hero and three of every item.</summary>
    /// <inheritdoc cref="PastTutorial" path="/param"/>
    public static TestGame Veteran(Action? arrange = null, TestSetup? setup = null) => PastTutorial(() =>
    {
        DataPlayer.GetModule<PlayerCampaign>().SetLastStagePass(VeteranStage);
        DataPlayer.GetModule<PlayerMoney>().AddManyMoney(
        [
            Resource.Money(MoneyType.Coin, 250_000), Resource.Money(MoneyType.Gem, 8_000), Resource.Money(MoneyType.Exp, 1_200),
        ]);
        foreach (var hero in CastCheck.Heroes)
            new Reward((int)ResourceType.CharacterType, hero.id, 30).RecieveReward();
        foreach (var item in LoadResourceController.GetItemStat().dataGroups)
            new Reward((int)ResourceType.ItemType, item.id, 3).RecieveReward();
        arrange?.Invoke();
    }, setup);

    /// <summary>One of the profile's modules.</summary>
    public T Profile<T>()
        where T : class, new()
    {
        Engine.MakeCurrent();
        return DataPlayer.GetModule<T>();
    }

    public long Balance(MoneyType currency) => Profile<PlayerMoney>().GetMoney(currency).number;

    /// <summary>Waits until the home is there and no loading screen covers it.</summary>
    public TestGame WaitForHome() => WaitForScene(GameConstant.MAIN_UI).WaitOutLoading();

    /// <summary>Waits until the loading screen is gone and the player can act again.</summary>
    public TestGame WaitOutLoading() =>
        WaitUntil(() => UILoading.instance is not { Owner.IsActive: true }, what: "the end of the loading screen");

    private static void SkipTutorial() => DataPlayer.GetModule<PlayerTutorial>().SetStep((int)TutorialStep.Merge + 1);

    private static TestGame AtHome(TestSetup setup, Action arrange)
    {
        setup = setup with { Saves = setup.Saves ?? new MemorySaveStore() };
        using (new TestGame(setup with { Scene = null }))
            arrange();
        return new TestGame(setup).WaitForHome();
    }
}
