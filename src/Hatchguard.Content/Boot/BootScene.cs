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

    /// <summary>Objects are created in this order, and each uses those above it as it starts.</summary>
    private static IEnumerable<SceneObject> Build() =>
    [
        Service(new EventDispatcher()),
        Service(new TrackingManager()),
        Service(new UtilityManager { isTest = Engine.Current.Host.Settings.IsTestMode }),
        Service(new TimeManager()),
        Service(new AdsManager { network = new HouseAds(AssetStore.Current.Require<Template<AdCard>>(AdCardPath)) }),
        WithSpeaker(speaker => new SoundManager { audioFX = speaker }),
        WithSpeaker(speaker => new MusicManager { audioBG = speaker }),
        LoadingLayout.Build().Owner,
    ];

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).Add(service).Owner;

    private static SceneObject WithSpeaker(Func<Speaker, Component> service)
    {
        var speaker = new Speaker();
        return Service(service(speaker)).Add(speaker).Owner;
    }
}
