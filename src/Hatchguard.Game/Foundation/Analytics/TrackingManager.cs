namespace Hatchguard.Game.Foundation;

/// <summary>Starts the tracking services and turns each game event into their calls.</summary>
public sealed class TrackingManager : Component
{
    public static TrackingManager? instance => Sole<TrackingManager>.Instance;

    private static TrackingServices? Services => Engine.Current.Host.Tracking;

    /// <summary>A kind that is not sent, or a payload that does not belong to its kind, sends nothing.</summary>
    public void PushEvent(EventTracking eventType, object? param = null)
    {
        List<EventParameter>? parameters = (eventType, param) switch
        {
            (EventTracking.tap_to_play or EventTracking.button_click, _) => GetListParam(),
            (EventTracking.stage_start, _) => [new("stage", StageBeingEntered())],
            (EventTracking.stage_end, BattleResultProperties result) =>
            [
                new("stage", result.stagePlay.stage),
                new("win", result.isWin ? 1 : 0),
                new("last_wave", result.round),
                new("star_max", result.starMax),
                new("remaining_sp", result.remainingSp),
                new("companion_using", result.companionUsing),
            ],
            (EventTracking.shop_click, TrackingShopClick card) =>
                [new("daily_card_pack", card.idPack), new("daily_card_hero", card.idHero)],
            (EventTracking.hero_upgrade, TrackingHeroUpgrade hero) => [new("id_hero", hero.id), new("max_lv", hero.maxLevel)],
            (EventTracking.item_upgrade, TrackingItemUpgrade item) => [new("id_item", item.id), new("max_lv", item.maxLevel)],
            _ => null,
        };
        if (parameters is not null)
            SetEvent(eventType.ToString(), parameters);
    }

    /// <summary>Tells all three services; only the analytics service gets the parameters.</summary>
    public void SetEvent(string eventName, List<EventParameter> parameters)
    {
        Services?.Social.Report(eventName);
        SetLogEvent(eventName, parameters);
        Services?.Attribution.Report(eventName);
    }

    /// <summary>Tells the analytics service alone.</summary>
    public void SetLogEvent(string eventName, List<EventParameter> parameters) =>
        Services?.Analytics.Report(eventName, parameters);

    public List<EventParameter> GetListParam() => [];

    public void DebugLog() => Log.Info("debug log");

    protected override void OnCreated() => Persistent.ClaimOrDestroyObject(this);

    protected override void OnStarted()
    {
        if (instance != this || Services is not { } services)
            return;
        services.Social.Start();
        services.Attribution.Start(Engine.Current.Host.Settings.AttributionKey);
        services.Analytics.Start();
    }

    private static int StageBeingEntered()
    {
        var current = DataPlayer.GetModule<PlayerCampaign>().GetCurrentStage();
        return LoadResourceController.GetCampaignConfigCollection().GetNextStage(current)?.stage ?? current;
    }
}

/// <summary>How features report an event about play; it is dropped while there is no manager.</summary>
public static class TrackingManagerExtension
{
    public static void PushEvent(this Component? sender, EventTracking eventTracking, object? param = null) =>
        TrackingManager.instance?.PushEvent(eventTracking, param);
}
