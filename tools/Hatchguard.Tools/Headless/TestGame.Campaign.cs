namespace Hatchguard.Tools;

// The road from the world screen through a battle.
public sealed partial class TestGame
{
    private const float Overwhelming = 1e9f;
    private const float LongestBattleSeconds = 900;

    /// <summary>From the world screen through the lineup onto the battlefield.</summary>
    public TestGame StartBattle() =>
        Tap("play_campaign_button").Tap("fight_button").WaitForScene(GameConstant.GAME_PLAY).WaitOutLoading();

    public TestGame Roll(int times)
    {
        for (var i = 0; i < times; i++)
            Tap("roll_btn");
        return this;
    }

    /// <summary>Strikes one side down until the result shows: a short cut to what comes after a battle.</summary>
    public TestGame EndBattle(bool isWin) => DecideBattle(isWin).WaitFor("home_button");

    /// <summary>Strikes one side down until the fight is decided, before its result has come.</summary>
    public TestGame DecideBattle(bool isWin)
    {
        var battle = Battle;
        return WaitUntil(StrikeUntilDecided, LongestBattleSeconds, what: "the end of the battle");

        bool StrikeUntilDecided()
        {
            IEnumerable<Character> losers = isWin ? battle.enemyList : battle.targetList;
            foreach (var unit in losers.Where(unit => battle.isStartGame && !unit.IsDie()).ToList())
                unit.TakeDame(Overwhelming);
            return battle.fightFinish;
        }
    }
}
