namespace Hatchguard.Tools;

/// <summary>Starts games in one language and on one set of content files, so that a visit is written once for all.</summary>
public sealed class Studio(DeviceLanguage language, IContentFiles files)
{
    private TestSetup Setup => new()
    {
        ChangeHost = host => host with { Files = files },
        Prepare = _ => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)language),
    };

    /// <inheritdoc cref="TestGame.Boot"/>
    public TestGame Boot() => new(Setup);

    /// <inheritdoc cref="TestGame.InScene"/>
    public TestGame InScene(string scene) => new TestGame(Setup with { Scene = scene }).Wait(1);

    /// <inheritdoc cref="TestGame.PastTutorial"/>
    /// <param name="saves">None is a new player's, kept in memory.</param>
    public TestGame Newcomer(Action? arrange = null, bool testMode = false, ISaveStore? saves = null) =>
        TestGame.PastTutorial(arrange, Setup with { IsTestMode = testMode, Saves = saves });

    /// <inheritdoc cref="TestGame.Veteran"/>
    /// <inheritdoc cref="Newcomer" path="/param[@name='saves']"/>
    public TestGame Veteran(Action? arrange = null, ISaveStore? saves = null) =>
        TestGame.Veteran(arrange, Setup with { Saves = saves });
}
