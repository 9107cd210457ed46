/*
 * Carries an enemy along a curve by keeping the distance walked and placing its owner at the
 * matching point. SetPath comes first: without a path, walking and resetting leave the owner where
 * it stands. Move and MoveBack go through Walk, which steps by the frame's time, turns the figure
 * and now and then samples the progress. GoTo is where position and sorting order are written
 * together.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Walks an enemy along its path.</summary>
public sealed class EnemyFollower : Component
{
    /// <summary>The sorting order of an enemy on the middle line of the field; one further down stands in front.</summary>
    public const int MiddleSortingOrder = 250;

    private const float OrdersPerUnit = 20;
    private const float SpeedPerUnitASecond = 3;
    private const float ConfusedUnitsASecond = 0.5f;
    private const float ProgressCheckSeconds = 2;
    private const float NearEndProgress = 0.9f;

    public Enemy? enemy;
    public EndOfPath endOfPathInstruction = EndOfPath.Stop;

    private BezierPath? followedPath;
    private float distanceTravelled;
    /// <summary>
    /// Sampled in Walk about every two seconds, so IsNearEnd can turn true that much later than the
    /// enemy passes nine tenths of the path.
    /// </summary>
    private float closestPath;
    private float time;

    public bool IsNearEnd => closestPath > NearEndProgress;

    /// <summary>
    /// A higher place gets a lower order: Y = 2 gives 250 - 40 = 210, and Y = -2 gives 290.
    /// </summary>
    public static int SortingOrderAt(Vector2 onTheRoad) => MiddleSortingOrder - (int)(onTheRoad.Y * OrdersPerUnit);

    /// <summary>The share of the path that lay behind the enemy at the last check.</summary>
    public float GetDistanceTravelled() => closestPath;

    public void SetPath(BezierPath? path)
    {
        // Lets go of the old path first, or its changes would go on rewriting the distance walked
        // on the new one.
        followedPath?.Changed -= OnPathChanged;
        followedPath = path;
        followedPath?.Changed += OnPathChanged;
        ResetPath();
    }

    public void ResetPath()
    {
        time = 0;
        closestPath = 0;
        GoTo(0);
    }

    public void ResetHalfPath() => GoTo(distanceTravelled / 2);

    /// <summary>
    /// A speed stat of 6 walks 2 units a second; without an enemy the speed is 0.
    /// </summary>
    public void Move() => Walk((enemy?.speedStat ?? 0) / SpeedPerUnitASecond);

    public void MoveBack() => Walk(-ConfusedUnitsASecond);

    /// <summary>
    /// Takes the distance anew from where the owner stands, so the next step goes on from the
    /// nearest point of the reshaped curve.
    /// </summary>
    public void OnPathChanged() => distanceTravelled = followedPath?.ClosestDistance(Owner.Position) ?? 0;

    private void Walk(float unitsASecond)
    {
        if (followedPath is not { } path)
            return;
        var before = path.PointAt(distanceTravelled, endOfPathInstruction);
        GoTo(distanceTravelled + unitsASecond * Frame.Seconds);

        time += Frame.Seconds;
        if (time > ProgressCheckSeconds)
        {
            time = 0;
            closestPath = path.ClosestFraction(Owner.Position);
        }
        // A step that leaves X unchanged counts as leftward.
        enemy?.SetRotateHero(isLeft: before.X >= Owner.Position.X);
    }

    private void GoTo(float distance)
    {
        if (followedPath is not { } path)
            return;
        // Only Stop keeps the distance within the path; in other modes it runs on, and PointAt
        // interprets it.
        distanceTravelled = endOfPathInstruction == EndOfPath.Stop ? Math.Clamp(distance, 0, path.Length) : distance;
        Owner.Position = path.PointAt(distanceTravelled, endOfPathInstruction);
        Owner.SortingOrder = SortingOrderAt(Owner.Position);
    }
}
