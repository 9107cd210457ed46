/*
 * Checks the question, the notice and the reward toast on a bare frame without a home around them.
 * A fresh game is made for each test and disposed after it. Popups are raised directly in code,
 * then tapped and read after a wait that lets them appear.
 */
namespace Hatchguard.Game.Tests.UI;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.WithFrame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("yes_button", "yes")]
    [InlineData("no_button", "no")]
    [InlineData("close_button", "no")]
    public void A_question_gets_exactly_one_answer_even_from_a_double_click(string button, string answer)
    {
        var answers = new List<string>();
        var question = new ConfirmProperties("Sure?", () => answers.Add("yes"), () => answers.Add("no"), impactUiMain: false);
        UIFrame.Required.ShowPanel(PanelIds.Confirm, question);

        // The point is fixed before the first tap, so the second lands on the same spot even if
        // the button is closing. Close is then a third chance to answer, and must add nothing.
        var point = game.Wait(0.5f).Reach(button);
        game.TapAt(point).TapAt(point).Wait(0.5f).Find<UIModuleConfirm>().Close();

        Assert.Equal([answer], answers);
        Assert.False(game.Shows("ui_confirm"));
    }

    [Fact]
    public void A_notice_lets_taps_through_to_the_toast_below_and_goes_by_itself()
    {
        Popup.Notice("Hello");
        Popup.Rewards(Coins(5));

        // The tap is aimed at the middle of the notice, yet it has to dismiss the toast under it.
        game.Wait(0.5f).TapAt(Camera.ToScreen(game.Find("notice").Position)).Wait(0.3f);
        Assert.False(game.Shows("ui_show_reward"));
        Assert.Equal("Hello", game.TextOf("notice"));

        Assert.False(game.Wait(0.5f).Shows("notice"));
    }

    [Fact]
    public void A_shorter_toast_reuses_the_icons_and_hides_the_rest()
    {
        Popup.Rewards(Coins(1), Coins(2), Coins(3));
        Popup.Rewards(Coins(7), Coins(2000));

        // The first call made three icons. The second needs two, so the third stays as a hidden
        // child, and 2000 is shortened to 2K.
        Assert.Equal(["7", "2K"], game.Wait(0.5f).ShownTexts("rewards"));
        Assert.Equal(3, game.Find("rewards").Children.Count);
    }

    private static Reward Coins(long amount) => Resource.Money(MoneyType.Coin, amount).GetReward();
}
