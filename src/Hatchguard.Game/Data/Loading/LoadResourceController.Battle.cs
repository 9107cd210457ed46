namespace Hatchguard.Game.Data;

// The templates of what appears in a battle.
public static partial class LoadResourceController
{
    public static Template? GetGamePlayObjectTypeWithId(int id, GamePlayObjectType type) =>
        LoadFromResource<Template>(PathUtils.Fill(PathUtils.gamePlayObject, $"{type}_{id}"));

    public static Template? GetEffect(EffectType type, int id) =>
        LoadFromResource<Template>(PathUtils.Fill(PathUtils.effectPath, $"{type.ToString().ToLowerInvariant()}_{id}"));
}
