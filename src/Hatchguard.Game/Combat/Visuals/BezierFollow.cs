/*
 * Moves its owner along a cubic curve frame by frame and then invokes the callback, if there is
 * one. Run starts Fly, whose progress goes from 0 to 1; a speedModifier of 2 takes about half a
 * second.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Flies its object along a cubic curve.</summary>
public sealed class BezierFollow : Component
{
    /// <summary>Flights a second.</summary>
    public float speedModifier = 1;

    private float tParam;

    public Vector2 projectilePos { get; private set; }

    public void Run(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Action? callback) =>
        this.RunOnHost(Fly(p0, p1, p2, p3, callback));

    private IEnumerable<Wait> Fly(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Action? callback)
    {
        for (tParam = 0; tParam < 1;)
        {
            // Stepping comes before placing, so the last point may be taken slightly past 1, such
            // as at 1.01.
            tParam += Frame.Seconds * speedModifier;
            Owner.Position = projectilePos = Bezier.Point(p0, p1, p2, p3, tParam);
            yield return Wait.EndOfFrame;
        }
        callback?.Invoke();
    }
}
