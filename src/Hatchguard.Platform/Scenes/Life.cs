namespace Hatchguard.Platform.Scenes;

/// <summary>
/// One stretch of an object's use, which ends when the object is destroyed or goes back to its pool.
/// Whatever acts on the object later holds its life and looks first. The default value never ends.
/// </summary>
public readonly struct Life
{
    private readonly SceneObject? subject;
    private readonly int number;

    internal Life(SceneObject subject, int number) => (this.subject, this.number) = (subject, number);

    public bool IsOver => subject is not null && (subject.IsDestroyed || subject.LifeNumber != number);
}
