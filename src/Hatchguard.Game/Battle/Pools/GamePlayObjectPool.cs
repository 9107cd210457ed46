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

    protected override void OnCreated() => Sole<GamePlayObjectPool>.Claim(this);

    protected override Template? TemplateOf(GamePlayObjectType kind, int id) => LoadResourceController.GetGamePlayObjectTypeWithId(id, kind);

    protected override void Park(SceneObject obj)
    {
        base.Park(obj);
        obj.LocalScale = Vector2.One;
        if (obj.Children is [var first, ..])
            first.IsActive = true;
    }
}
