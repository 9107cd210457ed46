/*
 * Each frame the mine gathers the enemies within range, but only one standing inside its bounds
 * sets it off. The blast then hurts all those gathered, including any outside the bounds.
 * SetProperty must follow placement, because it measures the bounds where the mine lies.
 */
namespace Hatchguard.Game.Battle;

/// <summary>A mine: when an enemy steps on it, it hurts every enemy in its range.</summary>
public sealed class CompanionBuff7Boom : EnemyArea
{
    private const string AppearAnimation = "appear";
    private const string WaitAnimation = "loop";
    private const float AppearSeconds = 1;
    private const float BlastSeconds = 3.5f;

    public required RigPlayer anim;

    private float dame = 3000;

    /// <summary>Arms a mine that has been put in its place.</summary>
    public void SetProperty(CompanionBuff7Properties properties)
    {
        (dame, range) = (properties.dameExplosion, properties.rangeSkill);
        UpdateBounds();
    }

    public void UpdateBounds() => SetBounds();

    public bool IsCollision()
    {
        // Refills the shared list, which OnUpdate relies on afterwards for its victims.
        FindEnemies();
        foreach (var enemy in enemies)
        {
            if (Covers(enemy))
                return true;
        }
        return false;
    }

    public void Explosion()
    {
        CompanionObjects.Blast(Owner.Position, BlastSeconds);
        Owner.HandBack();
    }

    /// <summary>
    /// Only the animation is timed here; the search for enemies in OnUpdate doesn't wait for it.
    /// </summary>
    protected override void OnEnabled() => this.StartRoutine(Appear());

    protected override void OnUpdate()
    {
        if (!IsCollision())
            return;
        foreach (var enemy in enemies)
            enemy.TakeDame(dame);
        // Comes after the damage, since handing the mine back can disable it, and OnDisabled
        // empties the list being walked.
        Explosion();
    }

    private IEnumerable<Wait> Appear()
    {
        anim.Play(AppearAnimation);
        yield return Wait.Seconds(AppearSeconds);
        anim.Play(WaitAnimation, loop: true);
    }
}
