namespace Hatchguard.Content;

/// <summary>How the pictures of skills and companions come and go, each time that they leave the pool.</summary>
public static class Flourishes
{
    /// <summary>Springs up after the delay, stays, and has faded away some seconds later.</summary>
    public static SceneObject Popping(this IScenePiece piece, float seconds, float delay = 0)
    {
        const float SpringSeconds = 0.15f;
        var (popping, fadeSeconds) = (Group(piece), Math.Min(seconds / 2, 0.4f));
        return popping.Timed(delay + seconds, time => popping
            .Scaled(Ease.OutBack.At((time - delay) / SpringSeconds))
            .Faded(Math.Clamp((delay + seconds - time) / fadeSeconds, 0, 1)));
    }

    /// <summary>Lightning: there at once after the delay, jumping from side to side, and gone.</summary>
    public static SceneObject Flickering(this SceneObject bolt, float seconds, float delay = 0)
    {
        const float JumpsPerSecond = 12;
        return bolt.Timed(delay + seconds, time =>
        {
            bolt.LocalScale = new Vector2(int.IsEvenInteger((int)(time * JumpsPerSecond)) ? 1 : -1, 1);
            bolt.Opacity = time < delay ? 0 : Math.Clamp(3 * (delay + seconds - time) / seconds, 0, 1);
        });
    }

    /// <summary>Poses the object by the seconds since it appeared.</summary>
    private static SceneObject Timed(this SceneObject subject, float seconds, Action<float> pose) =>
        subject.Entering(seconds, t => pose(t * seconds));
}
