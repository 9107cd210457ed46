namespace Hatchguard.Game.Tests.Battle;

/// <summary>A battle without rounds whose heroes hold their fire, so that all that happens is the companions' doing.</summary>
public abstract class CompanionBattle : IDisposable
{
    private const int SturdyLevel = 5000;
    private const float CrowdSpacing = 0.6f;

    protected readonly TestGame game = TestGame.InBattle().WithoutRounds();

    protected Ally[] Heroes => [.. game.Zone().Heroes];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Tuned<T>(CompanionBuff kind)
        where T : CompanionBuffProperties => LoadResourceController.GetCompanionBuffProperties<T>(kind)!;

    protected static bool IsHurt(Enemy enemy) => enemy.GetHp() < enemy.MaxHp;

    protected static bool Suffers(Enemy enemy, EffectID effect) =>
        Enum.GetValues<GroupEffectID>().Any(group => enemy.EffectCharacterManager.IsExistEffect(group, effect));

    protected void Form(CompanionBuff kind, int zone = 0)
    {
        game.Form(kind, zone);
        HoldFire();
    }

    protected void HoldFire() => game.Battle.towerList.ForEach(hero => hero.Owner.Require<BehaviourTree>().IsEnabled = false);

    /// <summary>Drags the zone's last hero to the bench.</summary>
    protected void Break(int zone = 0) => game.Drag($"slot_{3 * zone + 2}", $"bench_{zone + 1}");

    protected void Mend(int zone = 0) => game.Drag($"bench_{zone + 1}", $"slot_{3 * zone + 2}");

    /// <summary>An enemy that stands still, out of every hero's range unless it is given a place.</summary>
    protected Enemy Sturdy(Vector2? at = null, bool isBoss = false) =>
        game.Spawn(at ?? new Vector2(11, 0), level: SturdyLevel, faction: 1, isBoss: isBoss);

    /// <summary>Enemies along the whole of every road, so that whatever lands on one meets somebody.</summary>
    protected List<Enemy> Crowd() =>
    [
        .. from road in game.Find<GamePlayLevelData>().paths
           from step in Enumerable.Range(0, (int)(road.Length / CrowdSpacing) + 1)
           select Sturdy(road.PointAt(step * CrowdSpacing)),
    ];

    protected List<T> OnTheField<T>()
        where T : Component => [.. game.Find("pools").GetAllBelow<T>().Where(found => found.IsRunning)];
}
