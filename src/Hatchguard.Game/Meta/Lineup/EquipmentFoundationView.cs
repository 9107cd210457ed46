namespace Hatchguard.Game.Meta;

/// <summary>A lineup slot: a hero's cell that is only there while it holds one.</summary>
public sealed class EquipmentFoundationView : UIModuleInventoryCommonItemView
{
    public override void SetupItem(Resource? shown)
    {
        base.SetupItem(shown);
        Owner.IsActive = shown is not null;
    }

    public override void SetActiveAmount()
    {
        _amount?.Value = $"+{resource?.number - 1}";
        _amount?.Owner.IsActive = false;
    }
}
