namespace Hatchguard.Game.Meta;

/// <summary>One stat of a hero: its icon, its name and its value.</summary>
public sealed class StatView : IconView
{
    public required Text title;

    public void SetData(ItemStat stat)
    {
        icon.Picture = LoadResourceController.GetStatIcon(stat.statType);
        title.Value = stat.GetLocalizeName();
        value.Value = stat.GetLocalize(": ");
    }
}
