/*
 * Starts the home by claiming the sole instance, registering as the frame's HomeShell, and then
 * setting up the top and bottom bars. The bottom bar comes last and opens windows through that
 * same frame, so the shell is already registered by then. Afterwards each update only answers new
 * touches with an effect.
 */
namespace Hatchguard.Game.UI;

/// <summary>The home's shell: the two bars that stand around whichever tab's window is open.</summary>
public sealed class UIModuleHomeMain : Component, IHomeShell
{
    public const string FadeInState = "fade_in";
    public const string FadeOutState = "fade_out";

    private const float TouchSeconds = 1.5f;

    public required UIBottomHomeMain bottomHomeMain;
    public required UITopHomeMain topHomeMain;
    public required Animator anim;

    public static UIModuleHomeMain? instance => Sole<UIModuleHomeMain>.Instance;

    public void FadeOut() => anim.Play(FadeOutState);

    public void FadeIn() => anim.Play(FadeInState);

    protected override void OnStarted()
    {
        Sole<UIModuleHomeMain>.Claim(this);
        UIFrame.Required.HomeShell = this;
        topHomeMain.InitData();
        bottomHomeMain.InitButtons();
    }

    protected override void OnUpdate()
    {
        // True for a new press; without an effect pool the touch shows nothing.
        if (Pointer.Current.WentDown)
            EffectPool.instance?.Show(EffectType.Touch, 0, Pointer.Current.WorldPosition, TouchSeconds);
    }
}
