namespace Hatchguard.Game.Combat;

/// <summary>One projectile on its straight way, moved by the battle's per-frame callbacks for a number of frames.</summary>
public sealed class Flight
{
    /// <summary>What a projectile does on each frame, with the nearest enemy in its reach, if any.</summary>
    /// <returns>Whether it flies on.</returns>
    public delegate bool Contact(Active active, Enemy? enemy);

    private readonly Active active;
    private readonly SceneObject projectile;
    private readonly Life projectileLife;
    private readonly Vector2 velocity;
    private readonly float reach;
    private readonly Contact contact;
    private int framesLeft;
    private Enemy? lastTouched;

    private Flight(Active active, SceneObject projectile, Vector2 velocity, int frames, float reach, Contact contact)
    {
        (this.active, this.projectile, this.velocity, this.reach, this.contact) = (active, projectile, velocity, reach, contact);
        projectileLife = projectile.Life;
        framesLeft = frames;
    }

    /// <summary>Sends the active's battle object off from its owner's hand.</summary>
    public static void Launch(Active active, float degrees, float speed, int frames, float reach, Contact contact)
    {
        if (active.Place(active.character.hand.Position) is not { } projectile)
            return;
        projectile.Rotation = degrees;
        var flight = new Flight(active, projectile, Heading.Step(degrees) * speed, frames, reach, contact);
        GamePlayController.OnUpdate.Add(flight.Tick);
    }

    private void Tick()
    {
        if (!projectileLife.IsOver && !active.IsRetired && framesLeft-- > 0 && Advance())
            return;
        GamePlayController.OnUpdate.Remove(Tick);
        if (!projectileLife.IsOver)
            projectile.HandBack();
    }

    private bool Advance()
    {
        projectile.Position += velocity * Frame.Seconds;
        var enemy = projectile.GetTheClosestEnemy(reach);

        // Contact lasts several frames: one splash shows them all.
        if (enemy is not null && enemy != lastTouched)
            active.PlaceSub(enemy.body.Position);
        lastTouched = enemy;
        return contact(active, enemy);
    }
}
