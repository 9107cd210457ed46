/*
 * Registers the home scene together with the world window, the settings panel, the language row
 * and the touch effect. Build sets up the camera, the framed shell, the tutorial manager and the
 * effect pool. Shell joins the two bars under one UIModuleHomeMain and gives it the animator that
 * fades them.
 */
namespace Hatchguard.Content;

/// <summary>The scene between battles: the shell's two bars around the frame that the tabs' windows open in.</summary>
public static class HomeScene
{
    private const float FadeSeconds = 0.2f;

    /// <summary>How far the bars step back to be off the screen.</summary>
    private const float Retreat = 220;

    public static void Register(AssetStore assets)
    {
        assets.AddScene(GameConstant.MAIN_UI, BootScene.WithServices(Build));
        assets.AddTemplate(WindowIds.World, WorldLayout.Build);
        assets.AddTemplate(PanelIds.Setting, SettingsLayout.Build);
        assets.AddTemplate(PathUtils.languageSubView, SettingsLayout.LanguageRow);
        assets.AddEffect(EffectType.Touch, 0, TouchEffect);
    }

    private static SceneObject TouchEffect() =>
        Effect(CanvasOrder.Effects, Shockwave(Color.White, 1.1f), Sparks(Theme.Gold, 6, 0.7f));

    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("camera").Add(new Camera()).Owner,
        Screens.Frame(Shell()).Owner,
        TutorialLayout.Manager(),
        new SceneObject("effects").Add(new EffectPool()).Owner,
    ];

    private static UIModuleHomeMain Shell()
    {
        var (top, bottom) = (HomeBars.Top(), HomeBars.Bottom());
        // Fading in plays StepBack in reverse: its share runs from 1 down to 0 as t goes from 0 to
        // 1.
        var anim = new Animator()
            .WithState(UIModuleHomeMain.FadeOutState, FadeSeconds, StepBack)
            .WithState(UIModuleHomeMain.FadeInState, FadeSeconds, t => StepBack(1 - t));
        return Page(top, bottom).Named("home").RunBy(anim)
            .RunBy(new UIModuleHomeMain { topHomeMain = top, bottomHomeMain = bottom, anim = anim });

        // A share of 0 is the resting place and 1 is off the screen; at 0.5 each bar is 110 units
        // out and half faded.
        void StepBack(float share)
        {
            top.At(0, Retreat * share).Faded(1 - share);
            bottom.At(0, -Retreat * share).Faded(1 - share);
        }
    }
}
