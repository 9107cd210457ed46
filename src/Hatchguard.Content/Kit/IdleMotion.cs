/*
 * Gives a piece an animator that repeats a pose for as long as it runs. The methods read the
 * resting scale or position once, when called, so place and scale a piece before chaining them.
 */
namespace Hatchguard.Content;

/// <summary>Small endless movements that draw the eye. Each starts from the placement that the piece has by then.</summary>
public static class IdleMotion
{
    private const string State = "idle";

    extension<T>(T piece)
        where T : IScenePiece
    {
        public T Spinning(float seconds = 24)
        {
            var subject = piece.Owner;
            // Sets the angle outright instead of adding to an earlier one. A turn ends at -360,
            // which looks the same as 0, so the loop has no jump.
            return Looping(piece, seconds, t => subject.Rotation = -360 * t);
        }

        public T Pulsing(float swell = 0.08f, float seconds = 1.2f)
        {
            var (subject, rest) = (piece.Owner, piece.Owner.LocalScale);
            return Looping(piece, seconds, t => subject.LocalScale = rest * (1 + swell * Wave(t)));
        }

        public T Bobbing(float height = 8, float seconds = 2.4f)
        {
            var (subject, rest) = (piece.Owner, piece.Owner.LocalPosition);
            return Looping(piece, seconds, t => subject.LocalPosition = rest + new Vector2(0, height * Wave(t)));
        }

        public T Hopping(float height, float seconds)
        {
            var (subject, rest) = (piece.Owner, piece.Owner.LocalPosition);
            // Halving t uses only the upper half of the wave: the piece peaks at t = 0.5 and never
            // dips below its rest.
            return Looping(piece, seconds, t => subject.LocalPosition = rest + new Vector2(0, height * Wave(t / 2)));
        }
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    /// <summary>Runs a pose evenly from 0 to 1, over and over.</summary>
    public static T Looping<T>(this T piece, float seconds, Action<float> pose)
        where T : IScenePiece
    {
        piece.Owner.Add(new Animator { EntryState = State }.WithState(State, seconds, pose, Ease.Linear, loops: true));
        return piece;
    }
}
