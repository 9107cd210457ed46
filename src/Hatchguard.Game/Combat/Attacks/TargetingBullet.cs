namespace Hatchguard.Game.Combat;

/// <summary>Sends a bullet at each target. It hits whoever holds that place among the targets when it arrives.</summary>
public sealed class TargetingBullet() : Targeting(AttackID.Target_Bullet)
{
    public const float FlightSeconds = 0.25f;

    private const float VanishSeconds = 0.2f;

    private SceneObject? objectCache;
    private Action<Character>? impact;
    private float time = 1.5f;

    public override SceneObject? GetObject() => objectCache;

    /// <param name="impact">Shows a hit, in place of the active's own splash.</param>
    /// <param name="time">Seconds from a bullet's arrival to its return to the pool.</param>
    public override void SetData(Action<Character>? impact, int time) => (this.impact, this.time) = (impact ?? this.impact, time);

    public override void Execute(Active active)
    {
        var targets = active.character.targets;
        active.SetTargets(targets);
        for (var i = 0; i < targets.Count; i++)
            Shoot(active, i);
        active.CallPassive();
    }

    private void Shoot(Active active, int place)
    {
        var owner = active.character;
        if ((objectCache = active.Place(owner.hand.Position)) is not { } bullet)
            return;
        bullet.FlyTo(owner.targets[place].body.Position, FlightSeconds).Then(() =>
        {
            bullet.ScaleTo(0, VanishSeconds);
            if (!active.IsRetired && place < owner.targets.Count)
                Strike(active, owner.targets[place]);
            bullet.HandBack(time);
        });
    }

    private void Strike(Active active, Character victim)
    {
        active.Afflict(victim);
        if (impact is null)
            active.PlaceSub(victim.body.Position);
        else
            impact(victim);
        active.Hit(victim);
    }
}
