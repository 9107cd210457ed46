/*
 * Builds three windows for the framework's sample and one page for the localization's. Home,
 * SelectWorld and Shop share the Workshop frame and end in AsWindow, which binds their
 * controllers. Languages is the root of a scene instead: it brings its own canvas, and the scene
 * is made of its owner alone. Its content label is the only text handed to LocalizationExamples.
 */
using Quillon.UIFramework.Examples;
using Tolvane.Localization.Tutorials;
using static Hatchguard.Content.DeveloperPieces;

namespace Hatchguard.Content;

/// <summary>The samples of the screen framework and of the localization.</summary>
internal static class SampleLayouts
{
    public static HomeWindowController Home()
    {
        // Made ahead of the buttons, which take its OpenShop and SelectWorld as click handlers;
        // the same object is bound to the page at the end.
        var home = new HomeWindowController();
        var shop = SecondaryButton(R.developer.open).Named("shop_button").Doing(home.OpenShop);
        var world = SecondaryButton(R.developer.open).Named("world_button").Doing(home.SelectWorld);
        return Workshop(
                "world",
                Title(R.developer.framework_sample),
                Row(
                    80,
                    Exhibit("tab_shop", R.developer.shop, R.developer.without_payload, shop),
                    Exhibit("tab_world", R.developer.select_world, R.developer.with_payload, world)).At(0, -40))
            .AsWindow(home);
    }

    /// <summary>
    /// The number starts empty and goes to the controller as its number field. It comes after the
    /// medallion, so that it lies on top of it.
    /// </summary>
    public static SelectWorldWindowController SelectWorld() =>
        Workshop(
                "battle_pass",
                Title(R.developer.select_world),
                Rays(Theme.Gold.Faded(0.5f), 1000).At(0, 20),
                Icon("Kit/medallion", 440).At(0, 20),
                Label("", Theme.Headline with { Size = 200, Color = Theme.Gold }).Named("number").At(0, 24).As(out var number),
                Note(R.developer.payload_note),
                BackButton().As(out var back))
            .AsWindow(new SelectWorldWindowController { number = number, buttonClose = back });

    /// <summary>
    /// The wares are pictures without buttons: the way back is the one piece that the controller is
    /// given.
    /// </summary>
    public static ShopWindowController Shop() =>
        Workshop(
                "shop",
                Title(R.developer.shop),
                Row(40, Ware(0), Ware(1), Ware(2)),
                Note(R.developer.history_note),
                BackButton().As(out var back))
            .AsWindow(new ShopWindowController { buttonClose = back });

    // Only the sample's own text follows the language; the rest reads the same in both.
    public static LocalizationExamples Languages() =>
        new SceneObject("sample").Add(new Canvas(CanvasOrder.Screens))
            .With(Workshop(
                "inventory",
                Title("Language / Bahasa"),
                Panel(1000, 680).At(0, -40).With(
                    Icon("language", 200).At(0, 180).Bobbing(),
                    Well(880, 160).At(0, -30).With(
                        Label(R.mail.event_arena_subject, Theme.Title).Named("content").Sized(820, 100).As(out var content)),
                    Row(
                        48,
                        SecondaryButton("English").Named("english_button").Wide(380).As(out var english),
                        SecondaryButton("Indonesia").Named("indonesia_button").Wide(380).As(out var indonesia)).At(0, -220))))
            .RunBy(new LocalizationExamples { english = english, indonesia = indonesia, content = content });

    /// <summary>
    /// The number is part of the picture's path, so Ware(2) shows IconBundleItems/2, and a further
    /// ware needs a picture of that name. Three cards of 380 with two gaps of 40 make a row 1220
    /// wide.
    /// </summary>
    private static Image Ware(int bundle) => Card(380, 420).With(Icon($"IconBundleItems/{bundle}", 280).Bobbing());

    /// <summary>
    /// Its place is fixed for both pages that use it: the panel spans -315 to -445, clear of the
    /// wares, which end at -210, and of the medallion, which ends at -200. The words keep 40 free
    /// on either side.
    /// </summary>
    private static Image Note(string words) => SmallPanel(1100, 130).At(0, -380).With(Paragraph(words, 1020, 100));
}
