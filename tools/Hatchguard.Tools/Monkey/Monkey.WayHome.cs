namespace Hatchguard.Tools;

// The proof that no state is a dead end: from wherever the monkey has got to, taps alone lead to the world screen.
internal sealed partial class Monkey
{
    private const int PatienceSeconds = 60;

    /// <summary>The buttons that lead out of somewhere, best first.</summary>
    private static readonly string[] Exits =
        ["ad_close_button", "yes_button", "home_button", "close_button", QuitButton, "tab_world"];

    /// <summary>The world screen with nothing over it and its tabs in reach, which only the tutorial may darken.</summary>
    private bool IsHome =>
        eyes.Find("play_campaign_button") is not null
        && (eyes.Find("tab_shop") is not null || !game.Profile<PlayerTutorial>().IsOver);

    private void GoHome()
    {
        diary.Note("look for the way home");
        isSeeingItOut = false;
        for (var deadline = diary.Frames + PatienceSeconds * Frame.PerSecond; !IsHome; Pause())
        {
            if (diary.Frames > deadline)
                throw new StuckException($"No way led to the world screen in {PatienceSeconds} seconds.");

            // The tutorial leaves no exit but the button that it points at.
            TryTap(Exits.Select(eyes.Find).FirstOrDefault(exit => exit is not null) ?? eyes.Find<IClickTarget>());
        }

        diary.WaysHome++;
    }
}
