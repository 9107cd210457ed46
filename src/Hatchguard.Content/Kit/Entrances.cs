namespace Hatchguard.Content;

/// <summary>Movements that a piece makes once, each time that it is shown.</summary>
public static class Entrances
{
    private const string State = "enter";
    private const float PopSeconds = 0.35f;

    /// <summary>Runs a pose evenly from 0 to 1.</summary>
    public static T Entering<T>(this T piece, float seconds, Action<float> pose)
        where T : IScenePiece
    {
        piece.Owner.Add(new Animator { EntryState = State }.WithState(State, seconds, pose, Ease.Linear));
        return piece;
    }

    /// <summary>Springs up from nothing to the scale that the piece has by now.</summary>
    public static T PoppingIn<T>(this T piece, float after = 0)
        where T : IScenePiece
    {
        var (subject, rest, seconds) = (piece.Owner, piece.Owner.LocalScale, after + PopSeconds);
        return piece.Entering(seconds, Pose);

        void Pose(float t) => subject.LocalScale = rest * Ease.OutBack.At((t * seconds - after) / PopSeconds);
    }
}
