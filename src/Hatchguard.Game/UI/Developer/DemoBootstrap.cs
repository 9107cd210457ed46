using Tolvane.ContextSystem;
using Tolvane.Update;
using ClipPlayer = Tolvane.Sound.SoundManager;

namespace Hatchguard.Game.UI;

/// <summary>Starts a scene that shows screens without the game: it registers their services and opens the first.</summary>
public abstract class DemoBootstrap(string firstWindow) : Component
{
    private readonly GlobalUpdateSystem updateSystem = new();
    private readonly List<Type> registered = [];

    private static Context context => Context.Current;

    protected override void OnCreated()
    {
        Register(updateSystem);
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(DeviceLanguage.English);
        Register(Localization.Current);
        Register(new ClipPlayer());

        var frame = AssetStore.Current.Load<Template<UIFrame>>(UIFrame.TemplatePath)
            ?? throw new InvalidOperationException("UIFrame is not exist");
        Register(frame.Instantiate());
    }

    protected override void OnStarted() => UIFrame.Instance?.OpenWindow(firstWindow);

    protected override void OnUpdate() => updateSystem.OnUpdate(Frame.Seconds);

    // Picking a language loads the scene again, and the next bootstrap must find the names free.
    protected override void OnDestroyed() => registered.ForEach(context.GetContainer().Unregister);

    private void Register(object service)
    {
        context.GetContainer().Register(service.GetType(), service);
        registered.Add(service.GetType());
    }
}

/// <summary>Starts the developer hub.</summary>
public sealed class DemoAllUI() : DemoBootstrap(WindowIds.HomeMainDemo)
{
    public static DemoAllUI? instance => Sole<DemoAllUI>.Instance;

    protected override void OnCreated()
    {
        Sole<DemoAllUI>.Claim(this);
        PublisherService.Register();
        base.OnCreated();
    }
}
