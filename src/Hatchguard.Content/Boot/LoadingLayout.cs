namespace Hatchguard.Content;

/// <summary>The loading screen: the logo over the nest, and an egg that rides the tip of the bar.</summary>
internal static class LoadingLayout
{
    private const float BarHeight = 48;
    private const float Rim = 6;

    public static UILoading Build()
    {
        var track = Bar(Hue.Gold, UILoading.MIN_WIDTH + UILoading.MAX_WIDTH + 2 * Rim, BarHeight, out var fill);
        fill.Pinned(Align.Left, Rim).Sized(UILoading.MIN_WIDTH, BarHeight - 2 * Rim)
            .With(Icon("egg", 96).Pinned(Align.Right, -36, 10).Bobbing(height: 5, seconds: 0.6f));

        return new SceneObject("loading").Add(new Canvas(CanvasOrder.Loading)).Blocking()
            .With(
                Backdrop("loading"),
                Art("Backdrops/logo").Scaled(0.84f).At(0, 290).Bobbing(),
                Status("warming", Theme.Action).As(out var loadResource),
                Status("ready", Theme.Heading).As(out var done),
                track.At(0, -460),
                Label("", Theme.Plain).Named("percent").At(0, -460).As(out var percent))
            .RunBy(new UILoading { done = done, loadResource = loadResource, loading = percent, LoadingBar = fill.Owner });
    }

    /// <summary>This screen outlives a change of language, so its words are looked up whenever they are shown.</summary>
    private static SceneObject Status(string key, TextStyle style) =>
        Label("", style).Named(key).At(0, -376).RunBy(new LocalizeHelper { Category = "loading", Key = key }).Owner;
}
