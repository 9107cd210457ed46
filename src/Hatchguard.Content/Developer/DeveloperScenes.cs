/*
 * Enters the developers' scenes and window templates in the asset store. Both go in as functions,
 * so their objects are made when a function is called and not while registering. The windows' ids
 * come from two sets, WindowIds and the sample framework's Lexiboard.ScreenIds, and share the one
 * store.
 */
using Quillon.UIFramework.Examples;

namespace Hatchguard.Content;

/// <summary>The scenes that only the command line leads to, and their screens.</summary>
public static class DeveloperScenes
{
    public const string Hub = "DeveloperHub";
    public const string HeroTest = "HeroTest";
    public const string FrameworkSample = "FrameworkSample";
    public const string LocalizationSample = "LocalizationSample";

    public static void Register(AssetStore assets)
    {
        assets.AddScene(Hub, HubScene);
        // HeroTest gets its services from this wrapper, whereas HubScene starts them itself and
        // passes fillsContext: false.
        assets.AddScene(HeroTest, BootScene.WithServices(HeroTestScene.Build));
        assets.AddScene(FrameworkSample, () => [new SceneObject("bootstrap").Add(new UILexiboardController()).Owner]);
        assets.AddScene(LocalizationSample, () => [SampleLayouts.Languages().Owner]);

        assets.AddTemplate(WindowIds.HomeMainDemo, HubLayout.Build);
        assets.AddTemplate(WindowIds.Ads, AdsLayout.Build);
        assets.AddTemplate(WindowIds.StageCampaign, StageListLayout.Build);
        assets.AddTemplate(PathUtils.campaignStageView, StageListLayout.Stage);
        assets.AddTemplate(WindowIds.ModeCampaign, ModePickerLayout.Build);
        assets.AddTemplate(PathUtils.campaignModeView, ModePickerLayout.ModeCard);
        assets.AddTemplate(Lexiboard.ScreenIds.HomeWindow, SampleLayouts.Home);
        assets.AddTemplate(Lexiboard.ScreenIds.SelectWorldWindow, SampleLayouts.SelectWorld);
        assets.AddTemplate(Lexiboard.ScreenIds.ShopWindow, SampleLayouts.Shop);
        LegacyPopups.Register(assets);
    }

    private static IEnumerable<SceneObject> HubScene()
    {
        // Services start before any of the scene's objects are made. There is no yield in this
        // method, so its whole body runs when it is called, not when the result is walked.
        BootScene.StartServices(fillsContext: false);
        // The object that carries this canvas also carries the WindowManager and serves as its
        // uiMainCanvas. The hub's sample popups go through WindowManager.Instance and show nothing
        // while there is none.
        var popups = new SceneObject("older_popups").Add(new Canvas(CanvasOrder.Tutorial)).Owner;
        return
        [
            new SceneObject("bootstrap").Add(new DemoAllUI()).Owner,
            HubLayout.Shell().Owner,
            popups.Add(new WindowManager { uiMainCanvas = popups }).Owner,
            new SceneObject("effects") { SortingOrder = CanvasOrder.Effects }.Add(new EffectPool()).Owner,
        ];
    }
}
