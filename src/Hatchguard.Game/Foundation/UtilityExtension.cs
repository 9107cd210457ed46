namespace Hatchguard.Game.Foundation;

/// <summary>Small helpers that any feature may call.</summary>
public static class UtilityExtension
{
    public const int FactionCount = 6;

    private const int FactionIdBlock = 1000;

    /// <summary>Changes the scene behind the loading screen, or at once when there is none.</summary>
    public static void ShowLoading(this Component? sender, string sceneName)
    {
        if (UILoading.instance is { } loading)
            loading.ShowLoading(sceneName);
        else
            SceneLoader.Current.Load(sceneName);
    }

    /// <summary>Starts a routine that goes on while its starter is hidden, but not beyond the starter's life.</summary>
    public static Routine RunOnHost(this Component starter, IEnumerable<Wait> steps) =>
        UtilityManager.Run(steps).During(starter.Owner.Life);

    public static int GetFaction(int id) => id % GameConstant.CHARACTER_ID_CONSTANT / FactionIdBlock;

    /// <summary>Any faction but that one, drawn at random.</summary>
    public static int GetOtherFaction(int former) => Dice.Pick([.. Enumerable.Range(1, FactionCount).Except([former])]);

    /// <summary>Somewhere on one of the battle's roads; the origin outside a battle.</summary>
    public static Vector2 GetRandomPointInPath() =>
        Generator.instance?.gamePlayLevelData.paths is { Length: > 0 } paths ? Dice.Pick(paths).RandomPoint() : Vector2.Zero;

    public static Enemy? GetRandomEnemy() => GamePlayControllerExtension.GetRandomEnemy();

    /// <summary>A place for a breakpoint on a unit's stats; it writes nothing.</summary>
    public static void LogStats() { }
}
