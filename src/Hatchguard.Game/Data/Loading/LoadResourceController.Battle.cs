/*
 * Builds the asset paths of levels, units, battle objects, effects and action tunables, and loads
 * what lies there. The loaders for objects, effects and actions each lean on a public path method,
 * so a naming rule is changed in one place.
 */
namespace Hatchguard.Game.Data;

// The templates of what appears in a battle.
public static partial class LoadResourceController
{
    /// <summary>
    /// The map whose level is borrowed. It is fetched with Require as the last resort, so its asset
    /// has to exist.
    /// </summary>
    private const int FallbackMap = 5;

    /// <summary>The level of the stage's map; a map without one of its own borrows another's.</summary>
    public static Template<GamePlayLevelData> GetPlayLevelData(int stage) =>
        LoadFromResource<Template<GamePlayLevelData>>(PathUtils.Fill(PathUtils.levelPath, CampaignMapConfig.GetMapId(stage)))
        ?? AssetStore.Current.Require<Template<GamePlayLevelData>>(PathUtils.Fill(PathUtils.levelPath, FallbackMap));

    /// <summary>Every unit of the player's side.</summary>
    public static Template<Ally>[] GetAllyTemplates() =>
        LoadFromResources<Template<Ally>>(PathUtils.Fill(PathUtils.allyPath, "").TrimEnd('/'));

    public static Template? GetGamePlayObjectTypeWithId(int id, GamePlayObjectType type) =>
        LoadFromResource<Template>(BattleObjectPath(type, id));

    public static Template? GetEffect(EffectType type, int id) => LoadFromResource<Template>(EffectPath(type, id));

    /// <summary>
    /// Keeps the enum member's own spelling, unlike EffectPath.
    /// </summary>
    public static string BattleObjectPath(GamePlayObjectType type, int id) =>
        PathUtils.Fill(PathUtils.gamePlayObject, $"{type}_{id}");

    /// <summary>
    /// The kind is put in lower case: Coin_Drop with id 0 gives coin_drop_0.
    /// </summary>
    public static string EffectPath(EffectType type, int id) =>
        PathUtils.Fill(PathUtils.effectPath, $"{type.ToString().ToLowerInvariant()}_{id}");

    public static T? GetActionProperties<T>(ActionType actionType, int characterId)
        where T : ActionProperties =>
        LoadTunables<T>(ActionPropertiesPath(actionType, characterId));

    /// <summary>
    /// Uses the action's number, not its name: value 2 for hero 21001 gives 21001_Action2, so
    /// renumbering the enum would point heroes at other tunables.
    /// </summary>
    public static string ActionPropertiesPath(ActionType actionType, int characterId) =>
        PathUtils.Fill(PathUtils.actionPath, $"{characterId}_Action{(int)actionType}");
}
