/*
 * Fetches the templates of shared interface widgets, each typed by its view component. The getters
 * pass a complete path to Widget, which asks the current asset store on each call and leaves this
 * class's own caches untouched.
 */
namespace Hatchguard.Game.Data;

// The widgets that many screens share.
public static partial class LoadResourceController
{
    public static Template<IconView> GetIconView() => Widget<IconView>(PathUtils.iconView);

    public static Template<MoneyBarView> GetMoneyBarView() => Widget<MoneyBarView>(PathUtils.moneyBarView);

    public static Template<MoneyBarRequireView> GetMoneyBarRequireView() =>
        Widget<MoneyBarRequireView>(PathUtils.moneyBarRequireView);

    public static Template<RequireIconView> GetRequireIconView() => Widget<RequireIconView>(PathUtils.requireItemView);

    public static Template<StatModifierView> GetStatModifierView() => Widget<StatModifierView>(PathUtils.statModifierView);

    public static Template<ShowStatModifiers> GetShowStatModifier() => Widget<ShowStatModifiers>(PathUtils.showStatModifer);

    public static Template<LanguageSubView> GetLanguageSubView() => Widget<LanguageSubView>(PathUtils.languageSubView);

    /// <summary>
    /// The compiler cannot check that the template at the path really belongs to T, so a new getter
    /// must pair the two correctly.
    /// </summary>
    private static Template<T> Widget<T>(string path)
        where T : Component => AssetStore.Current.Require<Template<T>>(path);
}
