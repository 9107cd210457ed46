namespace Hatchguard.Game.Battle;

/// <summary>A dart that gathers speed along a straight line, and bursts on the first enemy that it comes near.</summary>
public sealed class CompanionBuff13Dart : Component
{
    /// <summary>The physics steps of a flight that meets nobody.</summary>
    public const int MAX_COUNT = 100;

    private const int BurstEffect = 1;
    private const float BurstSeconds = 3;

    /// <summary>The higher, the more slowly the dart gathers speed.</summary>
    public float speed = 2;

    private int currentCount;
    private float angle;
    private float range = 0.75f;
    private float dame = 500;
    private Vector2 direct;
    private Enemy? enemy;
    private bool isRun;

    /// <param name="angle">Degrees anticlockwise from the right.</param>
    public void SetData(float angle, bool isRun, float dame, float range)
    {
        (this.angle, this.isRun, this.dame, this.range) = (angle, isRun, dame, range);
        Owner.Rotation = angle;
    }

    public bool IsCollision() => (enemy = Owner.GetTheClosestEnemy(range)) is not null;

    public void Move()
    {
        if (currentCount++ >= MAX_COUNT)
        {
            Reset();
            return;
        }
        direct += Heading.Step(angle) * Frame.PhysicsSeconds / speed;
        Owner.Position += direct;
    }

    public void Explosion()
    {
        EffectPool.instance?.Show(EffectType.Explosion, BurstEffect, Owner.Position, BurstSeconds);
        Reset();
    }

    public void Reset()
    {
        (currentCount, isRun, direct) = (0, false, Vector2.Zero);
        Owner.HandBack();
    }

    protected override void OnPhysicsStep()
    {
        if (!isRun)
            return;
        if (IsCollision())
        {
            enemy?.TakeDame(dame);
            Explosion();
        }
        else
        {
            Move();
        }
    }
}
