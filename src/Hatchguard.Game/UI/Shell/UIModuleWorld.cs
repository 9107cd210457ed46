namespace Hatchguard.Game.UI;

/// <summary>The home's first window: the next stage in the middle, and the ways to the side panels around it.</summary>
public sealed class UIModuleWorld : AWindowController<SlideProperty>
{
    public required UICenterWorld uiCenterHomeMain;
    public required UIRightWorld uiRightHomeMain;
    public required UILeftWorld uiLeftHomeMain;

    public void InitData() => uiCenterHomeMain.InitData();

    public void InitOrUpdateView() => uiCenterHomeMain.InitOrUpdateView();

    public void TutorialStep1() => uiCenterHomeMain.OnClickCampaign();

    protected override void OnCreated()
    {
        base.OnCreated();
        InitData();
        uiCenterHomeMain.InitButtons();
        uiRightHomeMain.InitButtons();
        uiLeftHomeMain.InitButtons();
    }

    protected override void OnPropertiesSet()
    {
        InitOrUpdateView();
        OnChangePositionInOut(Properties.In, Properties.Out);
    }
}
