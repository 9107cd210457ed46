namespace Hatchguard.Tools;

/// <summary>The monkey's time with one profile. All of it follows from the seed, so a failure replays by itself.</summary>
public sealed record Sitting(int Seed, int Minutes)
{
    public const int FramesPerMinute = 60 * Frame.PerSecond;

    private const int LongestMinutes = 30;
    private const int HighLevel = 15;

    /// <summary>Seeds take these in turn. Few of the listed languages have texts, so chance would rarely pick one.</summary>
    private static readonly Func<TestSetup, TestGame>[] Profiles =
    [
        setup => TestGame.Veteran(SkipToSomeStage, setup),
        setup => new TestGame(setup),
        setup => TestGame.Veteran(setup: setup),
        setup => new TestGame(setup with { Now = null }),
        setup => TestGame.Veteran(() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)DeviceLanguage.Indonesian), setup),
    ];

    /// <summary>Changes the running game before the monkey gets it.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Changes how the game starts, and so every launch of it: its saves, or what runs with each frame.</summary>
    public Func<TestSetup, TestSetup>? Setup { get; init; }

    /// <summary>Whether the profile starts new, and so plays the tutorial.</summary>
    public bool IsNewProfile => Profiles[(uint)Seed % Profiles.Length] is var start && (start == Profiles[1] || start == Profiles[3]);

    /// <summary>Splits a long run into sittings with the seeds that follow the first.</summary>
    public static IEnumerable<Sitting> Series(int firstSeed, int minutes)
    {
        for (var seed = firstSeed; minutes > 0; seed++, minutes -= LongestMinutes)
            yield return new Sitting(seed, Math.Min(minutes, LongestMinutes));
    }

    public Diary Play()
    {
        var diary = new Diary(this);
        try
        {
            var setup = new TestSetup { Seed = Seed, Saves = new MemorySaveStore() };
            setup = Setup?.Invoke(setup) ?? setup;
            var saves = new SaveWatch(setup.Saves ?? new MemorySaveStore());
            var game = Profiles[(uint)Seed % Profiles.Length](setup with { Saves = saves });
            Arrange?.Invoke();
            new Monkey(game, new RandomStream(Seed), diary, saves).PlayUntil((long)Minutes * FramesPerMinute);
            game.Dispose();
        }
        catch (Exception failure)
        {
            diary.Failure = failure;
        }

        return diary;
    }

    /// <summary>Anywhere in the campaign or past its end, with any lineup, levelled so that it sees late rounds.</summary>
    private static void SkipToSomeStage()
    {
        var stages = LoadResourceController.GetCampaignConfigCollection();
        List<int> ahead = [DataPlayer.GetModule<PlayerCampaign>().GetLastStagePass()];
        while (stages.GetNextStage(ahead[^1]) is { } next)
            ahead.Add(next.stage);
        DataPlayer.GetModule<PlayerCampaign>().SetLastStagePass(Dice.Range(0, 4) == 0 ? ahead[^1] : Dice.Pick(ahead));

        var heroes = DataPlayer.GetModule<PlayerCharacter>();
        var lineup = heroes.GetAllCharacter().OrderBy(_ => Dice.Range(0f, 1f)).Take(PlayerCharacter.LineupSize);
        foreach (var (slot, hero) in lineup.Index())
        {
            hero.AddLevel(HighLevel - hero.level);
            heroes.RemoveCharacterInFoundation(slot);
            heroes.AddCharacterInFoundation(slot, hero);
        }
    }
}
