/*
 * Runs the content checks over the shipped files, which must give no fault, and over copies with
 * one bad line added, which must be reported. EditedContent holds each changed file in memory, so
 * nothing is written to the installation. A fault names its file and row, and the tests work out
 * that row from the edited text.
 */
using Hatchguard.Desktop;

namespace Hatchguard.Game.Tests.Data;

public sealed class ContentCheckTests
{
    private const string Waves = "tables/GamePlayCollection/level_gameplay_config.csv";
    private const string Stages = "tables/Collection/campaign/campaign_config.csv";
    private const string StaminaPacks = "tables/Collection/shop/shop_stamina_pack.csv";
    private const string Gacha = "tables/Collection/gacha/gacha_config.csv";
    private const string Items = "tables/Collection/item/item_stats.csv";
    private const string Levels = "tables/Collection/user/level_config.csv";

    [Fact]
    public void The_shipped_content_is_sound() => Assert.Empty(ContentChecks.Run(Installation.Files));

    [Theory]
    [InlineData(typeof(TableCheck), Waves, ",,10001,many,1,1,1,1,FALSE", "'many'")]
    [InlineData(typeof(CampaignCheck), Waves, ",,10099,5,1,1,1,1,FALSE", "no enemy 10099")]
    [InlineData(typeof(TableCheck), Stages, ",2,29999,1", "29999")]
    [InlineData(typeof(TableCheck), Levels, "99", "the row has 1 of the header's 2 cells, and none for exp")]
    [InlineData(typeof(CastCheck), Items, "5004,4,0", "IconItems/5004")]
    [InlineData(typeof(CastCheck), Items, "5004,4,0", "no key item_5004")]
    [InlineData(typeof(EconomyCheck), Items, "5004,4,0", "no gacha pack of the last area")]
    [InlineData(typeof(TradeCheck), StaminaPacks, "3,-1,FALSE,0,1,10,0,3,100", "a loop")]
    [InlineData(typeof(TradeCheck), Gacha, "12,0,0,10,0,TRUE,1,1,1001,1,FALSE", "a loop")]
    [InlineData(typeof(TextCheck), "text/item.csv", "item_5004,Cape,Jubah", "unused")]
    [InlineData(typeof(TextCheck), "text/common.csv", "hello,Hello", "each language")]
    [InlineData(typeof(TextCheck), "text/common.csv", "hello,Hello {0},Halo {1}", "placeholders")]
    [InlineData(typeof(UnusedTextCheck), "text/common.csv", "play_dead,Play dead,Pura-pura mati", "unused")]
    public void A_broken_line_is_reported_with_its_file_and_row(Type check, string file, string line, string reason)
    {
        // The line is appended without a line break, so the file must end in one or the text would
        // join the last row.
        var content = new EditedContent().Edit(file, text => text + line);
        // Rows count from 1 with the header included: a header, one record and the added line
        // split into three parts, so the row is 3.
        var row = content.ReadText(file)!.Split('\n').Length;

        var faults = ContentChecks.Run((IContentCheck)Activator.CreateInstance(check)!, content);

        // One bad line may break several rules, as 5004,4,0 does, so other faults beside the
        // expected one are allowed.
        Assert.Contains(faults, fault => fault.StartsWith($"{file}, row {row}: ") && fault.Contains(reason));
    }

    [Fact]
    public void A_broken_cell_is_one_fault_however_many_screens_stumble_over_it()
    {
        var content = new EditedContent().Edit(Items, text => text + "5004,two,0");
        var row = content.ReadText(Items)!.Split('\n').Length;
        var screens = Visit.All().Where(visit => visit.Name.StartsWith("home/", StringComparison.Ordinal)).ToList();

        var faults = ContentChecks.Run([new TableCheck(), new ScreenCheck(screens)], content);

        // Without a visit under home/ the single fault would prove nothing about screens.
        Assert.NotEmpty(screens);
        Assert.Equal([$"{Items}, row {row}: 'two' is no Int32 for rarity"], faults);
    }
}
