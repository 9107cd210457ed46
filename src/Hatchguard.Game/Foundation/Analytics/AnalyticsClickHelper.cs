namespace Hatchguard.Game.Foundation;

/// <summary>What a button's click is reported as; the event is named after it in lower case.</summary>
public enum TrackingType
{
    None = -1,
    Click_Button = 0,
}

/// <summary>Reports a button's clicks to the analytics service alone.</summary>
public sealed class AnalyticsClickHelper : Component
{
    public required Button buttonClick;
    public TrackingType type;

    protected override void OnStarted()
    {
        if (type == TrackingType.None)
            return;
        buttonClick.Clicked += () => TrackingManager.instance?.SetLogEvent(type.ToString().ToLowerInvariant(), []);
    }
}
