namespace Hatchguard.Game.Meta;

/// <summary>One stat of a hero: its icon, its name and its value.</summary>
public sealed class StatView : IconView
{
    public required Text title;

    public void SetData(ItemStat stat)
    {
        icon.Picture = LoadResourceController.GetStatIcon(stat.statType);
        title.Value = stat.GetLocalizeName();
        value.Value = Rounded(stat.baseStat.Value);
    }

    /// <summary>The last digit of an attack speed of 1.097 is noise to a player.</summary>
    private static string Rounded(float amount) => amount < 10 ? $"{amount:0.##}" : $"{amount:0.#}";
}
