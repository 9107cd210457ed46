namespace Hatchguard.Game.Combat;

/// <summary>The kinds of short-lived visual; each has one or more numbered templates.</summary>
public enum EffectType
{
    Die = 0,
    Visual_Hero = 1,
    Merge = 2,
    Level_Up = 3,
    Coin_Drop = 4,
    Explosion = 5,
    Stun = 6,
    Burn = 7,
    Poison = 8,
    Touch = 9,
    Upgrade = 10,
}

/// <summary>The visuals that have been made of one kind.</summary>
public sealed class EffectPoolData : PoolData;

/// <summary>Keeps a scene's bursts, coins and marks for reuse.</summary>
public sealed class EffectPool : ScenePool<EffectType, EffectPoolData>
{
    public static EffectPool? instance => Sole<EffectPool>.Instance;

    /// <summary>An active visual for the caller to place, or none when there is no such template.</summary>
    public SceneObject? GetObjectPooling(EffectType type, int id) => Take(type, id);

    /// <summary>Shows a visual at a place in the world for some seconds.</summary>
    public SceneObject? Show(EffectType type, int id, Vector2 at, float seconds)
    {
        var visual = GetObjectPooling(type, id);
        visual?.Position = at;
        ReturnPool(visual, seconds);
        return visual;
    }

    protected override void OnCreated() => Sole<EffectPool>.Claim(this);

    protected override Template? TemplateOf(EffectType kind, int id) => LoadResourceController.GetEffect(kind, id);
}

/// <summary>Marks the root of an effect's template.</summary>
public sealed class SetupEffect : Component;
