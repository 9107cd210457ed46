/*
 * Loads a companion buff's tunables by its kind, a companion's icon by its id, and the card that
 * shows a buff.
 */
namespace Hatchguard.Game.Data;

// The companions' tunables, emblems and collection card.
public static partial class LoadResourceController
{
    public static T? GetCompanionBuffProperties<T>(CompanionBuff buffType)
        where T : CompanionBuffProperties => LoadTunables<T>(CompanionBuffPropertiesPath(buffType));

    /// <summary>
    /// Joins the enum type's name and the member's number, so value 4 gives CompanionBuff4.
    /// </summary>
    public static string CompanionBuffPropertiesPath(CompanionBuff buffType) =>
        PathUtils.Fill(PathUtils.companionBuffDetailPath, $"{nameof(CompanionBuff)}{(int)buffType}");

    public static Picture? GetCompanionIcon(int id) => LoadFromResource<Picture>(PathUtils.Fill(PathUtils.iconCompanions, id));

    public static Template<CompanionBuffView> GetCompanionBuffView() => Widget<CompanionBuffView>(PathUtils.companionBuffView);
}
