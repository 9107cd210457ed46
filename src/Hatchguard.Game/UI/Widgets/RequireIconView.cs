namespace Hatchguard.Game.UI;

/// <summary>A cost against what the player has, with a line on what the currency is for.</summary>
public sealed class RequireIconView : IconView
{
    public required Text localize;

    public override void SetData(Resource resourceRequired)
    {
        base.SetData(resourceRequired);
        value.Value = HaveOverNeed(resourceRequired);
        localize.Value = Localization.Current.Get("money", $"describe_{resourceRequired.id}");
    }
}
