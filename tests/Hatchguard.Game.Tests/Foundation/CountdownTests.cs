/*
 * Checks the day arithmetic and time texts of TimeUtils, and the countdown that TimeBarView writes
 * into a Text. Times are plain counts of seconds. The bar's test moves game time with waits and
 * collects callbacks in one string, so a call too many or too few shows.
 */
namespace Hatchguard.Game.Tests.Foundation;

public sealed class CountdownTests
{
    private const long Day = 86400;

    /// <summary>
    /// A day begins one second early, as if its number were (seconds + 1) / 86400: 11 * Day - 1
    /// already belongs to day 11, and 11 * Day - 2 still to day 10.
    /// </summary>
    [Theory]
    [InlineData(10 * Day, 11 * Day - 2, 0)]
    [InlineData(10 * Day, 11 * Day - 1, 1)]
    [InlineData(10 * Day, 12 * Day - 1, 2)]
    [InlineData(11 * Day - 1, 11 * Day + 9, 0)]
    [InlineData(11 * Day - 1, 12 * Day - 1, 1)]
    [InlineData(10 * Day, 5 * Day, 0)]
    public void A_day_changes_at_its_last_second_and_counts_once(long last, long now, long days)
    {
        // A clock that went back may give a negative count, which is taken as 0 here.
        Assert.Equal(days, Math.Max(TimeUtils.GetDayCount(last, now), 0));
        Assert.Equal(days > 0, TimeUtils.IsNextDay(last, now));
    }

    [Theory]
    [InlineData(59, "00:00:59", "0d:00h:00m:59s")]
    [InlineData(90061, "1 day 01:01:01", "1d:01h:01m:01s")]
    public void Spans_are_written_out(long seconds, string plain, string full)
    {
        using var game = TestGame.Empty();

        Assert.Equal((plain, full), (TimeUtils.ToTimeSpanString(seconds), TimeUtils.ToTimeSpanStringFull(seconds)));
    }

    [Fact]
    public void A_bar_runs_one_countdown_and_calls_back_unless_it_was_hidden()
    {
        using var game = TestGame.Boot().WaitOutLoading();
        var text = new SceneObject().Spawn().Add(new Text());
        var bar = text.Owner.Add(new TimeBarView { timeCountDown = text });
        var calls = "";

        bar.SetTimeWithMileStone(2, () => calls += "replaced");
        bar.SetTimeWithMileStone(3, () => calls += "A");
        // The second start took over from the first, whose callback never comes. This third one
        // brings no callback and leaves the running countdown alone, so 3 - 2 leaves one second.
        bar.SetTimeWithMileStone(50);
        game.Wait(2);
        Assert.Equal(("00:00:01", ""), (text.Value, calls));
        game.Wait(1);
        Assert.Equal(("00:00:00", "A"), (text.Value, calls));

        bar.SetTimeWithMileStone(-1, () => calls += "negative");
        // Zero calls back within the call itself, and the callback may start the bar again; a
        // negative time does not call back.
        bar.SetTimeWithMileStone(0, () => bar.SetTimeWithMileStone(2, () => calls += "hidden"));
        Assert.Equal("00:00:02", text.Value);
        bar.Owner.IsActive = false;
        game.Wait(3);
        Assert.Equal(("", "A"), (text.Value, calls));
    }
}
