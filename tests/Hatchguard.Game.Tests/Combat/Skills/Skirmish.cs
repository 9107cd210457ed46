namespace Hatchguard.Game.Tests.Combat;

/// <summary>One hero in a real battle, facing six enemies that stand still and can take any number of hits.</summary>
internal sealed class Skirmish : IDisposable
{
    public const int Sturdy = 20_000;

    // The first is nearest to the nest; the last is out of every hero's range, and the healthiest.
    private static readonly Vector2[] Places =
        [new(3, -0.4f), new(4.2f, -0.4f), new(4.6f, 0.9f), new(7.5f, -2), new(8, -2.6f), new(9.3f, -2.4f)];

    public Skirmish(int heroId, bool withCrowd = true)
        : this(TestGame.InBattle(summonPoints: 0), heroId, withCrowd)
    {
    }

    /// <summary>The same on other content, which may make the hero's setting up log an error that is expected.</summary>
    public Skirmish(int heroId, TestSetup setup, string expectedError)
        : this(TestGame.PastTutorial(setup: setup).ExpectError(expectedError).EnterBattle(summonPoints: 0), heroId, true)
    {
    }

    private Skirmish(TestGame game, int heroId, bool withCrowd)
    {
        Game = game.WithoutRounds();
        Crowd = withCrowd ? [.. Places.Select((place, i) => Game.Spawn(place, level: Sturdy + i))] : [];
        Hero = Game.Place("slot_4", heroId);
    }

    public TestGame Game { get; }
    public Ally Hero { get; }
    public Enemy[] Crowd { get; }

    /// <summary>The places in the crowd of those who have lost hit points.</summary>
    public int[] Hurt => Those(enemy => Wound(enemy) > 0);

    /// <summary>The battle objects that are out of their pool.</summary>
    public List<SceneObject> ObjectsInPlay => [.. Game.Find("pools/objects").Children.Where(child => child.IsActive)];

    /// <summary>The arrows of one of the hero's fans.</summary>
    public int Arrows => ProjectileRadiateBullet.FanDegrees / Tuned<Action7Properties>().angle;

    public static float Wound(Character unit) => unit.MaxHp - unit.GetHp();

    public static bool Has(Character unit, EffectID id) => Count(unit, id) > 0;

    public static int Count(Character unit, EffectID id) =>
        Enum.GetValues<GroupEffectID>().Sum(group => unit.EffectCharacterManager.GetAllBuffWithId(group, id)?.Count ?? 0);

    public T Tuned<T>()
        where T : ActionProperties => (T)Hero.skill!.LoadProperties(Hero.Id)!;

    public int[] Under(EffectID id) => Those(enemy => Has(enemy, id));

    public int[] Those(Func<Enemy, bool> test) => [.. Enumerable.Range(0, Crowd.Length).Where(i => test(Crowd[i]))];

    /// <summary>Plays on to the frame on which the next basic attack goes off.</summary>
    public Skirmish Attack()
    {
        Hero.SetMana(0);
        Game.WaitUntil(() => Hero.GetMana() > 0);
        return this;
    }

    /// <summary>Casts the skill and waits, with no basic attack to muddle the result.</summary>
    public Skirmish Cast(float thenWait = 0)
    {
        Game.Cast(Hero);
        return Rest(thenWait);
    }

    public Skirmish Rest(float seconds)
    {
        Hero.SetSpeedBonus(0);
        Hero.skeletonAnim.TimeScale = 0;
        Game.Wait(seconds);
        Hero.SetSpeedBonus(1);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
