/*
 * Checks the loading screen against a preloader whose speed the test sets. SlowLoad goes into the
 * host and reports progress by counting frames, so a load can be made very short or long. One test
 * samples the bar and its percentage until the screen is done; the other looks at which assets had
 * been requested by the time the home is reached.
 */
namespace Hatchguard.Game.Tests.Foundation;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void The_bar_only_grows_however_long_the_load_takes_and_whatever_is_asked_meanwhile(int framesToLoad)
    {
        var load = new SlowLoad(framesToLoad);
        using var game = new TestGame(new TestSetup { ChangeHost = host => host with { Preloader = load } });
        var screen = Sole<UILoading>.Required;
        List<float> widths = [];
        List<int> percents = [];

        game.WaitUntil(() =>
        {
            widths.Add(screen.LoadingBar.Size.X);
            percents.Add(int.Parse(screen.loading.Value.TrimEnd('%')));
            // Asks for another scene in the middle of the load. The request must neither set the
            // bar back nor change where the load ends, which is still the main scene.
            if (widths.Count == 50)
                screen.ShowLoading(GameConstant.BOOT_SCENE);
            return screen.done.IsActive;
        });

        Assert.Equal(GameConstant.MAIN_UI, game.Scene);
        // A list equal to its sorted copy never shrinks, though it may stand still.
        Assert.Equal(widths.Order(), widths);
        Assert.Equal(percents.Order(), percents);
        Assert.Equal((125f, 1815f, 0, 100), (widths[0], widths[^1], percents[0], percents[^1]));
        game.Wait(1);
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void A_run_that_warms_its_art_has_read_every_figure_by_the_time_the_loading_screen_has_gone()
    {
        using var game = new TestGame(new TestSetup { ChangeHost = host => host with { Preloader = new SlowLoad(1) } });

        game.WaitForHome();

        var read = AssetStore.Current.Requests.Where(request => request.Value is Rig).Select(request => request.Key.Path);
        // Subset takes the larger set first: these three paths must be among the rigs that were
        // read.
        Assert.Subset(read.ToHashSet(), new HashSet<string> { "Heroes/21001", "Enemies/10001", "Props/chest" });
        Assert.DoesNotContain(read, path => path.StartsWith("Shared/", StringComparison.Ordinal));
    }

    private sealed class SlowLoad(int frames) : IScenePreloader
    {
        private long begun;

        /// <summary>
        /// With 400 frames, 100 frames after Begin give 0.25. The value is not capped and passes 1
        /// once the load is over.
        /// </summary>
        public float Progress => (Frame.Number - begun) / (float)frames;

        public void Begin(string sceneName) => begun = Frame.Number;
    }
}
