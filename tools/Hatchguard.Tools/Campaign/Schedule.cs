namespace Hatchguard.Tools;

/// <summary>Plays a campaign from a new profile in three sittings a day, each of which lasts as long as the stamina.</summary>
/// <param name="onAttempt">Hears of each battle as it ends.</param>
internal sealed class Schedule(int seed, int stages, Habits habits, Action<Journal> onAttempt)
{
    /// <summary>A stage that is lost this often has stopped the player.</summary>
    public const int AttemptsBeforeGivingUp = 20;

    private const int MostDays = 90;
    private const int SeedsPerCampaign = 1000;

    private static readonly DateTimeOffset FirstMidnight = new(2030, 3, 11, 0, 0, 0, TimeSpan.Zero);
    private static readonly int[] SittingHours = [8, 13, 19];

    private readonly MemorySaveStore saves = new();
    private readonly Journal journal = new(seed);

    private bool IsOver => journal.StagesCleared >= stages || journal.LossesInARow >= AttemptsBeforeGivingUp;

    public Journal Play()
    {
        try
        {
            for (var sitting = 0; !IsOver && sitting < MostDays * SittingHours.Length; sitting++)
                Sit(sitting);
        }
        catch (PlayException error)
        {
            journal.Errors.Add(error.Message);
        }
        return journal;
    }

    private void Sit(int sitting)
    {
        var (day, ofTheDay) = Math.DivRem(sitting, SittingHours.Length);
        var start = FirstMidnight.AddDays(day).AddHours(SittingHours[ofTheDay]);

        // Each launch has dice of its own, as a real one has.
        using var game = new TestGame(new TestSetup { Saves = saves, Now = start, Seed = seed * SeedsPerCampaign + sitting });
        var home = new Homecoming(game.WaitForHome(), habits);
        home.DoChores();
        while (!IsOver && home.HasStaminaForABattle)
        {
            home.SetOut();
            journal.Attempts.Add(new BattlePlayer(game, habits).Play() with { Day = day + 1 });
            onAttempt(journal);
            home.Return();
            home.DoChores();
        }
    }
}
