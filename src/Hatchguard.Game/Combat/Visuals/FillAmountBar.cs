namespace Hatchguard.Game.Combat;

/// <summary>A health bar, with room for the sign of its bearer's faction.</summary>
public sealed class FillAmountBar : Component
{
    public Image? fillBar;
    public Image? faction;

    public void UpdateFillBar(float amount) => fillBar?.FillAmount = Math.Clamp(amount, 0, 1);

    /// <summary>The sign moves under <paramref name="parent"/>, so that it stays when the bar is hidden.</summary>
    public void SetFaction(int id, SceneObject parent)
    {
        faction?.Picture = LoadResourceController.GetFactionIcon(id);
        faction?.Owner.SetParent(parent, keepWorldPlacement: true);
    }

    public void SetActiveFaction(bool isActive) => faction?.Owner.IsActive = isActive;
}
