namespace Hatchguard.Game.Foundation;

/// <summary>A countdown label; it runs one countdown at most, and hides itself when that is stopped or it is disabled.</summary>
public sealed class TimeBarView : Component
{
    public required Text timeCountDown;
    public SceneObject? bgDark;

    /// <summary>The text's colour, applied when the bar is created.</summary>
    public Color color = Color.White;

    private Routine? countDown;

    private bool IsCounting => countDown is { IsDone: false };

    public void SetColor(Color color) => this.color = color;

    public void SetTimeNoCountDown(string content)
    {
        timeCountDown.Value = content;
        Owner.IsActive = true;
    }

    /// <summary>Counts down to the end of the day, unless a countdown is running.</summary>
    public void SetTimeADay(long currentTime) => SetTimeWithMileStone(TimeUtils.NextMidNightTimeStamp(currentTime) - currentTime);

    /// <summary>Counts down to the end of the day; a player who has never been online has none, and sees no bar.</summary>
    public void ShowRestOfDay(long currentTime)
    {
        StopCountDown();
        if (PlayerTime.IsKnown(currentTime))
            SetTimeADay(currentTime);
    }

    /// <summary>
    /// Counts down some seconds. With a callback this replaces a running countdown; without, it leaves one running.
    /// </summary>
    public void SetTimeWithMileStone(long timeCDown, Action? callBackLoop = null)
    {
        Owner.IsActive = true;
        if (IsCounting && callBackLoop is null)
            return;
        countDown?.Stop();

        // The countdown first writes after a second, for which the bar would stand empty.
        if (timeCDown >= 0)
            timeCountDown.Value = TimeUtils.ToTimeSpanString(timeCDown);

        // At zero the callback runs at once and may start the next countdown, which is then the one to keep.
        var started = UtilityManager.Run(TimeUtils.TimeCountDown(timeCountDown, timeCDown, callBackLoop));
        if (!started.IsDone)
            countDown = started;
    }

    public void StopCountDown()
    {
        if (countDown is not null)
        {
            countDown.Stop();
            countDown = null;
            timeCountDown.Value = "";
        }

        Owner.IsActive = false;
    }

    public void ActiveBgDark(bool isEnable) => bgDark?.IsActive = isEnable;

    protected override void OnCreated() => timeCountDown.Color = color;

    protected override void OnDisabled() => StopCountDown();
}
