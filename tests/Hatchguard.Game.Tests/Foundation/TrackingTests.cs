/*
 * Boots a game for each test with its tracking sent to an AnalyticsJournal, pushes events through
 * TrackingManagerExtension, then reads the journal back as lines of JSON. xUnit creates a new
 * instance of the class for each test, so no test sees another's folder, game or journal. One
 * pushed event that is accepted becomes three lines, for social, analytics and attribution in that
 * order, and the assertions rely on it.
 */
using System.Text.Json;

namespace Hatchguard.Game.Tests.Foundation;

public sealed class TrackingTests : IDisposable
{
    private const int MaxBytes = 2000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly TestGame game;

    public TrackingTests() => game = new TestGame(new TestSetup
    {
        ChangeHost = host => host with { Tracking = new AnalyticsJournal(Journal, MaxBytes).Services },
    });

    private string Journal => Path.Combine(folder.FullName, "analytics.jsonl");

    public void Dispose()
    {
        // The game goes first, so that it is finished with the journal before the folder is
        // deleted.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Events_reach_the_three_services_in_order_and_only_analytics_gets_their_values()
    {
        Push(EventTracking.money_spend_gem);
        Push(EventTracking.hero_upgrade, new TrackingItemUpgrade(1001, 2));
        Push(EventTracking.stage_start);

        // Neither money_spend_gem without a payload nor hero_upgrade with an item's payload leaves
        // a line.
        Assert.Equal(
            [
                """{"service":"social","event":"tap_to_play","parameters":{}}""",
                """{"service":"analytics","event":"tap_to_play","parameters":{}}""",
                """{"service":"attribution","event":"tap_to_play","parameters":{}}""",
                """{"service":"social","event":"stage_start","parameters":{}}""",
                """{"service":"analytics","event":"stage_start","parameters":{"stage":101001}}""",
                """{"service":"attribution","event":"stage_start","parameters":{}}""",
            ],
            File.ReadAllLines(Journal));
    }

    [Fact]
    public void A_battles_end_is_sent_as_its_result_holds_it()
    {
        var stage = new CampaignStageData { stage = 102003 };

        Push(EventTracking.stage_end, new BattleResultProperties(true, stage, "5", "4", "120", "3,17,"));

        // The second line from the end is the analytics one, since attribution is written last.
        // Comparing raw text also pins the order of the properties and which values are strings.
        Assert.Equal(
            """{"stage":102003,"win":1,"last_wave":"5","star_max":"4","remaining_sp":"120","companion_using":"3,17,"}""",
            JsonElement.Parse(File.ReadAllLines(Journal)[^2]).GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void The_journal_stays_within_its_size_by_dropping_whole_old_lines()
    {
        for (var level = 1; level <= 40; level++)
        {
            Push(EventTracking.hero_upgrade, new TrackingHeroUpgrade(21001, level));
            Assert.InRange(new FileInfo(Journal).Length, 1, MaxBytes);
        }

        // Forty pushes of three lines come to over 7000 bytes, so old lines must have gone. A line
        // cut in half would fail to parse here.
        var entries = File.ReadAllLines(Journal).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal(40, entries[^2].GetProperty("parameters").GetProperty("max_lv").GetInt32());
    }

    private static void Push(EventTracking kind, object? payload = null) =>
        TrackingManagerExtension.PushEvent(null, kind, payload);
}
