/*
 * Checks that the inspection of screens and the checks of art and sound report the faults they
 * should and stay quiet about near misses. The layout tests look up a builder by name, spawn its
 * pieces under a canvas in an empty game and inspect the result after two steps. The other tests
 * edit or remove content files through EditedContent and run ContentChecks over them, without
 * starting a game themselves.
 */
using Hatchguard.Content;
using Hatchguard.Desktop;
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Content.Kit;

namespace Hatchguard.Game.Tests.Content;

public sealed class ScreenCheckTests
{
    private const string LongWords = "Far too many words for so little room";

    /// <summary>Each layout with the one fault that it has, or with none although it comes close.</summary>
    private static readonly Dictionary<string, (Func<IScenePiece> Build, string? Fault)> Layouts = new()
    {
        ["words too long for their label"] = (() => Label(LongWords).Sized(200, 40), "overflows its box"),
        ["a label wider than its card"] = (() => Card(200, 80).With(Label(LongWords)), "overflows its box"),
        ["a label hung under its card"] = (() => Card(200, 80).With(Label(LongWords).At(0, -80)), null),
        ["words over the edge"] = (() => Label(LongWords).At(900, 0), "is cut off"),
        ["words scaled down"] = (() => Group(Label("Tiny")).Scaled(0.5f), "only 16 units high"),
        ["an unknown key"] = (() => Label(Localization.Current.Get("common", "unheard_of")), "missing text"),
        ["an unknown icon"] = (() => Group().RunBy(new Image(LoadResourceController.GetItemIcon(9))), "IconItems/9"),
        ["a button over the edge"] = (() => IconButton("back").At(0, 520), "off screen"),
        ["a button under a panel"] = (() => Page(IconButton("back"), Panel(300, 300)), "is covered by"),
        ["a button under a popup"] = (() => Page(IconButton("back"), Dim(), Panel(300, 300)), null),
        ["buttons that can be scrolled to"] = (() => Scroll(Axis.Vertical, 200, 200, Column(Buttons(20))), null),
        ["a button wider than its scroll view"] = (() => Scroll(Axis.Vertical, 60, 50, Column(Buttons(1))), "cut off"),
    };

    /// <summary>
    /// Only the names go to the test runner, as plain strings it can show and tell apart; the test
    /// looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void An_inspection_finds_the_fault_of_a_layout(string name)
    {
        using var game = TestGame.Empty();
        var (build, fault) = Layouts[name];
        // The builder runs only now, with the game up, so Localization.Current and
        // LoadResourceController are not touched when the table is filled.
        Group(build()).RunBy(new Canvas()).Owner.Spawn();

        var faults = new Inspection(game.Step(2)).Faults();

        // Assert.Single makes a second fault fail the test too, so a faulty layout must trip one
        // rule and no other.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void A_translation_that_is_too_long_is_reported_with_its_screen_and_language()
    {
        var content = new EditedContent().Edit("text/home.csv", text => text.Replace("Toko", LongWords));

        var faults = ContentChecks.Run(new ScreenCheck([new("home", studio => studio.Newcomer())]), content);

        Assert.StartsWith($"screen home in Indonesian: \"{LongWords}\"", Assert.Single(faults));
    }

    [Fact]
    public void Art_and_sounds_that_nothing_asks_for_are_reported()
    {
        // The part eyes_out is reported because the rig now shows eyes_dizzy in its place, which
        // leaves eyes_out drawn but unused.
        var content = new EditedContent()
            .Edit("art/Icons/stray.svg", _ => "")
            .Edit("audio/SoundUI/stray.score", _ => "")
            .Edit("rigs/Enemies/10001.rig", text => text.Replace("0:eyes_out", "0:eyes_dizzy"));
        IContentCheck[] checks = [new RigCheck(), new SoundCheck()];

        // Faults that the shipped content gives under these two checks are subtracted, so only
        // those caused by the three edits remain.
        var faults = ContentChecks.Run(checks, content).Except(ContentChecks.Run(checks, Installation.Files));

        Assert.Equal(
            [
                "art/Enemies/10001.svg: nothing uses the part \"eyes_out\"",
                "art/Icons/stray.svg: nothing uses it",
                "audio/SoundUI/stray.score: nothing uses it",
            ],
            faults);
    }

    [Theory]
    [InlineData(typeof(TemplateCheck), "art/Icons/skull.svg", "Icons/skull")]
    [InlineData(typeof(SoundCheck), "audio/SoundUI/sfx_ui_back.score", "SFX_UI_BACK")]
    public void A_missing_file_is_reported(Type check, string file, string named)
    {
        var faults = ContentChecks.Run((IContentCheck)Activator.CreateInstance(check)!, new EditedContent().Without(file));

        Assert.Contains(faults, fault => fault.Contains(named));
    }

    /// <summary>
    /// The sequence is lazy: passing over it a second time would build a second set of buttons.
    /// </summary>
    private static IEnumerable<Button> Buttons(int count) => Enumerable.Range(0, count).Select(_ => IconButton("back"));
}
