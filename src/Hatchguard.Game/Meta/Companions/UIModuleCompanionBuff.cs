namespace Hatchguard.Game.Meta;

/// <summary>The collection: every companion, found or not, with what its discovery pays.</summary>
public sealed class UIModuleCompanionBuff : APanelController
{
    public required CompanionBuffScroller scroller;

    protected override void OnCreated()
    {
        base.OnCreated();
        scroller.InitData();
        ImpactUiMain = true;
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        scroller.LoadData();
    }
}
