/*
 * Fetches the template of a language's entry straight from the asset store.
 */
namespace Hatchguard.Game.Data;

public static partial class LoadResourceController
{
    public static Template<LanguageSubView> GetLanguageSubView() =>
        AssetStore.Current.Require<Template<LanguageSubView>>(PathUtils.languageSubView);
}
