using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Battle.CompanionBuff;

namespace Hatchguard.Game.Tests.Battle;

/// <summary>Companion tunables that can't work, on a file of the dart volley edited to hold one.</summary>
public sealed class CompanionTunableTests
{
    private static readonly CompanionBuff13Properties Defaults = new();

    [Theory]
    [InlineData("angle,0", "angle must be above 0")]
    [InlineData("timeCastSkill,0", "timeCastSkill must be above 0")]
    [InlineData("turn,-1", "turn must be above 0")]
    public void A_tunable_that_cant_work_is_refused_once_in_the_checks_words_and_the_volley_flies_by_its_default(
        string line, string reason)
    {
        var path = LoadResourceController.CompanionBuffPropertiesPath(Object13);
        var content = new EditedContent().WithTable(path, $"key,value\n{line}\n");
        var refusal = $"{LoadResourceController.FileOf(path)}: {reason}";
        Assert.Contains(refusal, ContentChecks.Run(new CompanionCheck(), content));
        using var game = TestGame.PastTutorial(setup: content.Setup).ExpectError(reason).EnterBattle().WithoutRounds();

        game.Form(Object13).Form(Object13, zone: 1);
        Assert.Single(game.Logged, logged => logged == (LogLevel.Error, refusal));
        game.Wait(Defaults.timeCastSkill - 1);
        Assert.Empty(Darts(game));
        game.WaitUntil(() => Darts(game).Count > 0, seconds: 2);

        Assert.Equal(360 / Defaults.angle, Darts(game).Count);
        Assert.False(game.Wait(1).Battle.fightFinish);
        Assert.Equal(GameConstant.GAME_PLAY, game.Scene);
    }

    private static List<CompanionBuff13Dart> Darts(TestGame game) =>
        [.. game.Find("pools").GetAllBelow<CompanionBuff13Dart>().Where(dart => dart.IsRunning)];
}
