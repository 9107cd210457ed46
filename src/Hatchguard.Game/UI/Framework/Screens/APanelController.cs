namespace Quillon.UIFramework;

/// <summary>A panel that needs no payload.</summary>
public abstract class APanelController : APanelController<PanelProperties>;

/// <summary>An overlay. One that dims the home sets <c>ImpactUiMain</c> after this creation hook has run.</summary>
public abstract class APanelController<TProps> : AUIScreenController<TProps>, IPanelController
    where TProps : class, IPanelProperties
{
    public PanelPriority Priority => properties?.Priority ?? PanelPriority.None;

    public override void Show(IScreenProperties? props = null)
    {
        base.Show(props);

        // A new payload can change the flag of a panel that is up already.
        SetupDoAnimation(IsUp && ImpactUiMain);
    }

    public override void Close()
    {
        base.Close();
        UIFrame.Instance?.HidePanel(ScreenId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = false;
    }

    protected override void SetupDoAnimation(bool isVisible)
    {
        if (isVisible)
            UIFrame.Instance?.AddPanelRunning(ScreenId);
        else
            UIFrame.Instance?.RemovePanelRunning(ScreenId);
    }
}
