namespace Hatchguard.Content;

/// <summary>Movements that a piece makes once, each time that it is shown.</summary>
public static class Entrances
{
    private const string State = "enter";
    private const float PopSeconds = 0.35f;

    /// <summary>Springs up from nothing to the scale that the piece has by now.</summary>
    public static T PoppingIn<T>(this T piece, float after = 0)
        where T : IScenePiece
    {
        var (subject, rest, seconds) = (piece.Owner, piece.Owner.LocalScale, after + PopSeconds);
        subject.Add(new Animator { EntryState = State }.WithState(State, seconds, Pose, Ease.Linear));
        return piece;

        void Pose(float t) => subject.LocalScale = rest * Ease.OutBack.At((t * seconds - after) / PopSeconds);
    }
}
