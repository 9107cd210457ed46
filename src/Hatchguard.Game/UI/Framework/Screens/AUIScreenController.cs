namespace Quillon.UIFramework;

/// <summary>What every screen does whatever its payload: its transitions, its sounds and its close button.</summary>
public abstract class AUIScreenController : Component, IUIScreenController
{
    public Button? buttonClose;

    /// <summary>The home shell steps back while this screen is up.</summary>
    public bool ImpactUiMain;

    public ATransitionComponent? animIn;
    public ATransitionComponent? animOut;

    private ATransitionComponent? lastTransition;
    private bool isLeaving;

    public ATransitionComponent? AnimIn => animIn;
    public ATransitionComponent? AnimOut => animOut;

    public string ScreenId { get; set; } = "";
    public bool IsVisible { get; private set; }
    public Action<IUIScreenController>? InTransitionFinished { get; set; }
    public Action<IUIScreenController>? OutTransitionFinished { get; set; }
    public Action<IUIScreenController>? CloseRequest { get; set; }
    public Action<IUIScreenController>? ScreenDestroyed { get; set; }

    /// <summary>The screen is on its way in or fully there.</summary>
    public bool IsUp => Owner.IsActive && !isLeaving;

    public abstract bool Accepts(IScreenProperties? props);

    public virtual void Show(IScreenProperties? props = null)
    {
        if (!Accepts(props))
            return;
        TakeProperties(props);
        HierarchyFixOnShow();

        // A screen that fails to draw itself must still arrive, or its layer would wait for it for good.
        Log.Guard(OnPropertiesSet);
        if (IsUp)
        {
            InTransitionFinished?.Invoke(this);
            return;
        }

        OnSoundOpen();
        buttonClose?.IsEnabled = false;
        DoAnimation(animIn, OnTransitionInFinished, isVisible: true);
    }

    public virtual void Hide(bool animate = true)
    {
        if (!(animate && isLeaving))
            DoAnimation(animate && Owner.IsActive ? animOut : null, OnTransitionOutFinished, isVisible: false);
        WhileHiding();
    }

    public virtual void Close() => OnSoundClose();

    public virtual void OnChangePositionInOut(Position positionIn, Position positionOut)
    {
        if (animIn is SlideScreenTransition slideIn && animOut is SlideScreenTransition slideOut)
            (slideIn.Origin, slideOut.Origin) = (positionIn, positionOut);
    }

    public virtual void OnChangePositionInOutInMainMenu()
    {
        if (animIn is SlideScreenTransition slideIn && animOut is SlideScreenTransition slideOut)
            OnChangePositionInOut(Flipped(slideIn.Origin), Flipped(slideOut.Origin));

        static Position Flipped(Position origin) => origin == Position.Left ? Position.Right : Position.Left;
    }

    protected override void OnCreated() => AddListeners();

    protected override void OnDestroyed()
    {
        ScreenDestroyed?.Invoke(this);
        InTransitionFinished = OutTransitionFinished = CloseRequest = ScreenDestroyed = null;
        RemoveListeners();
    }

    protected virtual void AddListeners() => buttonClose?.Clicked += Close;

    protected virtual void RemoveListeners() { }

    /// <summary>The screen draws itself here. It runs on every show, also when the screen is up already.</summary>
    protected virtual void OnPropertiesSet() { }

    protected virtual void WhileHiding() { }

    /// <summary>The screen shown last stands in front of its siblings.</summary>
    protected virtual void HierarchyFixOnShow() => Owner.MoveToFront();

    protected virtual void OnSoundClose() => SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_POPUP_CLOSE);

    protected virtual void OnSoundOpen() => SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_POPUP_OPEN);

    /// <summary>Dims or restores the home as a screen with <see cref="ImpactUiMain"/> starts to come or go.</summary>
    protected virtual void SetupDoAnimation(bool isVisible) { }

    private protected abstract void TakeProperties(IScreenProperties? props);

    private void DoAnimation(ATransitionComponent? caller, Action callWhenFinished, bool isVisible)
    {
        // The newest request decides how the screen ends, so a transition that still runs must not finish.
        lastTransition?.Abort();
        lastTransition = caller;

        // A second click on a screen that is leaving would buy or claim twice.
        Owner.IgnoresPointer = isLeaving = !isVisible;
        if (ImpactUiMain)
            SetupDoAnimation(isVisible);
        if (isVisible)
            Owner.IsActive = true;

        if (caller is null)
            callWhenFinished();
        else
            caller.Animate(Owner, callWhenFinished);
    }

    private void OnTransitionInFinished()
    {
        IsVisible = true;
        buttonClose?.IsEnabled = true;
        InTransitionFinished?.Invoke(this);
    }

    private void OnTransitionOutFinished()
    {
        IsVisible = isLeaving = false;
        Owner.IsActive = false;
        OutTransitionFinished?.Invoke(this);
    }
}

/// <summary>A screen that draws itself from a payload of one type.</summary>
public abstract class AUIScreenController<TProps> : AUIScreenController
    where TProps : class, IScreenProperties
{
    /// <summary>The template's own payload, until a show brings another.</summary>
    public TProps? properties;

    /// <summary>The payload, for a screen that is never opened without one.</summary>
    public TProps Properties => properties ?? throw new InvalidOperationException($"{ScreenId} has no {typeof(TProps).Name}.");

    public sealed override bool Accepts(IScreenProperties? props)
    {
        if (props is null or TProps)
            return true;
        Log.Error($"Properties passed have wrong type! ({props.GetType()} instead of {typeof(TProps)})");
        return false;
    }

    protected virtual void SetProperties(TProps props) => properties = props;

    private protected sealed override void TakeProperties(IScreenProperties? props)
    {
        if (props is TProps given)
            SetProperties(given);
    }
}
