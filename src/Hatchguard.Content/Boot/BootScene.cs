namespace Hatchguard.Content;

/// <summary>The first scene: the services that last for the whole run, and the loading screen that leads home.</summary>
public static class BootScene
{
    private const string AdCardPath = "Ads/card";

    public static void Register(AssetStore assets)
    {
        assets.AddScene(GameConstant.BOOT_SCENE, Build);
        assets.AddTemplate(AdCardPath, AdCardLayout.Build);
    }

    /// <summary>Lets a scene be the first of a run, as the command line can ask.</summary>
    /// <param name="whenFirst">Makes up for what the scenes before this one would have done.</param>
    public static Func<IEnumerable<SceneObject>> WithServices(Func<IEnumerable<SceneObject>> build, Action? whenFirst = null) =>
        () =>
        {
            if (StartServices())
                whenFirst?.Invoke();
            return build();
        };

    /// <summary>Starts the services at once, as a layout needs the player's language; false if they run already.</summary>
    /// <inheritdoc cref="Services" path="/param"/>
    public static bool StartServices(bool fillsContext = true)
    {
        if (UtilityManager.instance is not null)
            return false;
        foreach (var service in Services(fillsContext))
            service.Spawn();
        return true;
    }

    private static IEnumerable<SceneObject> Build() => [.. Services(fillsContext: true), LoadingLayout.Build().Owner];

    /// <summary>Objects are created in this order, and each uses those above it as it starts.</summary>
    /// <param name="fillsContext">False leaves the service context to the scene's own bootstrap.</param>
    private static IEnumerable<SceneObject> Services(bool fillsContext) =>
    [
        Service(new EventDispatcher()),
        Service(new TrackingManager()),
        Service(new UtilityManager { isTest = Engine.Current.Host.Settings.IsTestMode, fillsContext = fillsContext }),
        Service(new TimeManager()),
        Service(new AdsManager { network = HouseNetwork() }),
        WithSpeaker(speaker => new SoundManager { audioFX = speaker }),
        WithSpeaker(speaker => new MusicManager { audioBG = speaker }),
        SaveNoticeLayout.Build().Owner,
    ];

    private static HouseAds HouseNetwork() =>
        new(AssetStore.Current.Require<Template<AdCard>>(AdCardPath), new DailyVideoSupply());

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).Add(service).Owner;

    private static SceneObject WithSpeaker(Func<Speaker, Component> service)
    {
        var speaker = new Speaker();
        return Service(service(speaker)).Add(speaker).Owner;
    }
}
