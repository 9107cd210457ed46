namespace Hatchguard.Game.Battle;

/// <summary>The shape of a pool of one kind of thing.</summary>
public class ObjectPool<T> : Component
    where T : class
{
    protected readonly List<T> poolList = [];

    public virtual T? GetObjectPooling() => null;
}
