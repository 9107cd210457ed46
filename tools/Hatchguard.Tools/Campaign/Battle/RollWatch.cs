namespace Hatchguard.Tools;

/// <summary>Times a battle, and the stretches of it in which the player cannot pay for a roll.</summary>
internal sealed class RollWatch(TestGame game)
{
    private readonly DateTimeOffset? start = game.Now;
    private readonly List<double> affordableAt = [0];

    public double Seconds => (game.Now - start)?.TotalSeconds ?? 0;

    public void Note(bool isAffordable)
    {
        if (isAffordable)
            affordableAt.Add(Seconds);
    }

    /// <summary>Asked at the battle's end. A wait that began in the first half counts up to the halfway point.</summary>
    public double LongestWaitInFirstHalf()
    {
        var half = Seconds / 2;
        double[] moments = [.. affordableAt.Where(moment => moment < half), half];
        return moments.Zip(moments.Skip(1), (earlier, later) => later - earlier).DefaultIfEmpty().Max();
    }
}
