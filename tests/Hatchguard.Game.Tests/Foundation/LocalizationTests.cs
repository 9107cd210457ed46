/*
 * Checks how texts are looked up by category and key, and how the language is chosen. The saved
 * setting takes effect at a launch, while a label looks its text up again when it is shown. Both
 * use Localization.Current, so a game must exist first.
 */
namespace Hatchguard.Game.Tests.Foundation;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData(DeviceLanguage.Indonesian, "Peta 2 - Tahap 7")]
    [InlineData(DeviceLanguage.ChineseTraditional, "Map 2 - Stage 7")]
    [InlineData(DeviceLanguage.Unknown, "Map 2 - Stage 7")]
    public void The_saved_language_is_applied_at_the_start_and_falls_back_on_english(DeviceLanguage language, string expected)
    {
        using var game = TestGame.Boot();
        Assert.Equal((int)DeviceLanguage.English, DataPlayer.GetModule<PlayerSetting>().GetCurrentLanguage());
        // This only stores the choice; the relaunch applies it. A language without texts of its
        // own shows the English ones.
        DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)language);

        game.Relaunch();

        Assert.Equal(expected, UtilityManager.FormatCampaignStageToLocalize(102007));
    }

    [Fact]
    public void A_missing_text_is_marked_instead_of_failing()
    {
        using var game = TestGame.Empty();

        // The mark is built from category and key, whichever of them is unknown. An empty category
        // is a caller's mistake and throws instead.
        Assert.Equal("#common-nothing", Localization.Current.Get("common", "nothing"));
        Assert.Equal("#nowhere-play", Localization.Current.Get("nowhere", "play"));
        Assert.Equal("category is empty", Assert.Throws<ArgumentException>(() => Localization.Current.Get("", "play")).Message);
    }

    [Fact]
    public void A_label_carries_its_own_key_and_follows_the_language_when_shown_again()
    {
        using var game = TestGame.Empty();
        // The label's first text is its key. The helper must remember it, because the translation
        // then overwrites the value: looking up "PLAY" later would not find the key "play".
        var label = new SceneObject().Spawn().Add(new Text("play"));
        label.Owner.Add(new LocalizeHelper { Category = "common", caseSelect = TextCaseComponent.UpperCase });
        game.Step();
        Assert.Equal("PLAY", label.Value);

        label.Owner.IsActive = false;
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(DeviceLanguage.Indonesian);
        label.Owner.IsActive = true;

        // No step is needed here: activating the label translates it at once, upper case included.
        Assert.Equal("MAIN", label.Value);
    }
}
