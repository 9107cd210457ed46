namespace Hatchguard.Game.Battle;

/// <summary>The kinds of battle object; the name of the kind begins the name of the template.</summary>
public enum GamePlayObjectType
{
    action = 1,
    sub_action = 2,
    companion = 3,
    companion_impact = 4,
}

/// <summary>The battle objects that have been made of one kind.</summary>
public sealed class GamePlayObjectPoolData : PoolData;

/// <summary>Keeps a battle's projectiles, skill objects and companion objects for reuse.</summary>
public sealed class GamePlayObjectPool : ScenePool<GamePlayObjectType, GamePlayObjectPoolData>
{
    public static GamePlayObjectPool? instance => Sole<GamePlayObjectPool>.Instance;

    /// <summary>An active object for the caller to place, or none when there is no such template.</summary>
    public SceneObject? GetObjectPooling(int id, GamePlayObjectType type) => Take(type, id);

    /// <summary>An object that stands at a place in the world, upright and at its own size.</summary>
    public SceneObject? Place(int id, GamePlayObjectType type, Vector2 at)
    {
        if (GetObjectPooling(id, type) is not { } obj)
            return null;
        (obj.Position, obj.Rotation, obj.LocalScale) = (at, 0, Vector2.One);
        return obj;
    }

    protected override void OnCreated() => Sole<GamePlayObjectPool>.Claim(this);

    protected override Template? TemplateOf(GamePlayObjectType kind, int id) =>
        LoadResourceController.GetGamePlayObjectTypeWithId(id, kind);

    protected override void Park(SceneObject obj)
    {
        base.Park(obj);
        obj.LocalScale = Vector2.One;
        if (obj.Children is [var first, ..])
            first.IsActive = true;
    }
}
