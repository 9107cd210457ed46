/*
 * Checks how effects on a character combine, how long they last and what they undo. A fresh battle
 * without rounds is made for each test case, with one level 900 enemy that walks towards smaller
 * X, and is disposed afterwards. Effects are built with Make, added through the enemy's effect
 * manager under one of its policies, and judged by the speed stat, the hit points or the distance
 * that Walked measures. Walked lets time pass, so the order of the calls is part of what is
 * tested.
 */
namespace Hatchguard.Game.Tests.Combat;

public sealed class StatusEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle().WithoutRounds();
    private readonly Enemy enemy;

    public StatusEffectTests() => enemy = game.Spawn(level: 900);

    private EffectCharacterManager Effects => enemy.EffectCharacterManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first effect adds 100 percent and so doubles the speed. A second of 50 that counts as
    /// well gives 1 + 1 + 0.5 = 2.5, and one that is refused leaves 2. Under the optimizing policy
    /// a 300 replaces the 100 and gives 1 + 3 = 4, where both together would give 5.
    /// </summary>
    [Theory]
    [InlineData(nameof(EffectCharacterManager.AddEffectStack), 50, 2.5f)]
    [InlineData(nameof(EffectCharacterManager.AddEffectUnique), 50, 2.5f)]
    [InlineData(nameof(EffectCharacterManager.AddEffectWithNoStack), 300, 2)]
    [InlineData(nameof(EffectCharacterManager.AddEffectWithFirstIn), 300, 2)]
    [InlineData(nameof(EffectCharacterManager.AddEffectWithLastIn), 50, 2.5f)]
    [InlineData(nameof(EffectCharacterManager.AddEffectWithEffectOptimize), 50, 2)]
    [InlineData(nameof(EffectCharacterManager.AddEffectWithEffectOptimize), 300, 4)]
    public void The_policy_decides_what_a_second_effect_of_a_kind_does(string policy, float second, float speedFactor)
    {
        // The policies are called by name through one delegate type, so they must share the
        // signature of a single nullable effect.
        var add = typeof(EffectCharacterManager).GetMethod(policy)!.CreateDelegate<Action<EffectBase?>>(Effects);
        var speed = enemy.speedStat;

        add(Make<BuffSpeedUp>(100));
        Assert.Equal(2 * speed, enemy.speedStat, 0.01f);
        add(Make<BuffSpeedUp>(second));

        Assert.Equal(speedFactor * speed, enemy.speedStat, 0.01f);
    }

    [Theory]
    [InlineData(EffectID.Stun, 0)]
    [InlineData(EffectID.Freeze, 0)]
    [InlineData(EffectID.SlowDown, 0.5f)]
    [InlineData(EffectID.Confuse, -0.5f)]
    public void Crowd_control_changes_the_walk_for_two_seconds(EffectID id, float pace)
    {
        // An enemy covers a third of its speed stat in a second.
        var speed = enemy.speedStat / 3;
        game.WaitUntil(() => enemy.Position.X < 1);

        Effects.AddEffectUnique(EffectBaseManagerExtension.GetModule(id));

        // A positive pace is a share of the normal speed, while a negative one is units per
        // second: confusion moves the enemy back 2 * 0.5 = 1 unit.
        Assert.Equal(2 * (pace > 0 ? pace * speed : pace), Walked(2), 0.05f);
        Assert.Equal(speed, Walked(1), 0.05f);
        Assert.False(Effects.IsExistEffect(GroupEffectID.CrowlControl, id));
    }

    [Fact]
    public void A_stronger_effect_takes_over_from_a_weaker_one_and_runs_its_own_time()
    {
        game.WaitUntil(() => enemy.Position.X < 1);
        Effects.AddEffectWithEffectOptimize(Make<Stun>(1));
        Effects.AddEffectWithEffectOptimize(Make<Stun>(3));
        // Had the stronger stun kept the time of the first, the enemy would walk again after one
        // second.
        Assert.Equal(0, Walked(2.9f));
        Assert.True(game.Shows("stun_1/star"));

        game.Wait(0.2f);
        var speed = enemy.speedStat;
        Effects.AddEffectWithEffectOptimize(Make<Slow>(-20));
        Effects.AddEffectWithEffectOptimize(Make<Slow>(-60));
        // Only the slow of 60 counts, leaving 0.4; both together would leave 0.2.
        Assert.Equal(0.4f * speed, enemy.speedStat, 0.01f);
        Assert.False(game.Shows("stun_1/star"));
    }

    [Fact]
    public void One_burn_hurts_each_of_its_victims_on_every_fifth_frame()
    {
        var other = game.Spawn(level: 900);
        var full = enemy.GetHp();
        var burn = Make<Burn>(2);
        burn.SetTimeBurn(0.95f);

        Effects.AddEffectUnique(burn);
        game.Step(2);
        // The same burn object goes to a second victim two frames later, so the two are hurt on
        // different frames and neither may take or lose hits through the other.
        other.EffectCharacterManager.AddEffectUnique(burn);
        game.Wait(2);

        Assert.Equal((24, 24), (MathF.Round(full - enemy.GetHp()), MathF.Round(full - other.GetHp())));
    }

    /// <summary>
    /// The stuns are never put on anybody: a stun hears the battle's events from its creation on. A
    /// raise of 20 percent makes 2 seconds 2.4, and the second lowering must find nothing left to
    /// undo.
    /// </summary>
    [Fact]
    public void Lowering_undoes_a_raise_exactly_once_and_spares_what_was_never_raised()
    {
        var raised = new Stun();
        game.Battle.PostEvent(EventID.CrowdControlUp, 20f);
        var newcomer = new Stun();
        Assert.Equal(2.4f, raised.time, 0.001f);

        game.Battle.PostEvent(EventID.CrowdControlDown, 20f);
        game.Battle.PostEvent(EventID.CrowdControlDown, 20f);

        Assert.Equal((2, 2), (raised.time, newcomer.time));
    }

    [Fact]
    public void Shrinking_halves_size_and_hit_points_until_it_is_taken_off()
    {
        var (tiny, size) = (new DebuffTiny(), enemy.Owner.LocalScale);
        enemy.SetHp(200);

        Effects.AddEffectUnique(tiny);
        game.Wait(0.5f);
        Assert.Equal((100, size / 2), (enemy.GetHp(), enemy.Owner.LocalScale));

        enemy.TakeDame(40);
        Effects.RemoveEffect(tiny);
        game.Wait(0.5f);
        // Taking the shrink off doubles what is left rather than giving back the 100 lost: 100 -
        // 40 = 60 becomes 120.
        Assert.Equal((120, size), (enemy.GetHp(), enemy.Owner.LocalScale));
    }

    private static T Make<T>(float value)
        where T : EffectBase, new()
    {
        var effect = new T();
        effect.SetData(value);
        return effect;
    }

    /// <summary>
    /// The result is positive for a walk towards smaller X and negative for a step back.
    /// </summary>
    private float Walked(float seconds)
    {
        var from = enemy.Position.X;
        game.Wait(seconds);
        return from - enemy.Position.X;
    }
}
