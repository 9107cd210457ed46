namespace Hatchguard.Game.Battle;

/// <summary>Keeps a battle's heroes and enemies for reuse, each under its own id.</summary>
public sealed class HeroPool : Component
{
    private readonly PoolData _dictionary = new();

    public static HeroPool? instance => Sole<HeroPool>.Instance;

    /// <summary>An active unit at a local position under the parent (or the pool); none for an id without a template.</summary>
    public Character? GetCharacterPool(int id, SceneObject? parent, Vector2 position)
    {
        // During the tutorial the template is another hero's than the one asked for.
        if (TemplateOf(id) is not { } template)
            return null;
        var ownId = int.Parse(template.Name);
        parent ??= Owner;
        var unit = _dictionary.Reuse(ownId, parent) ?? _dictionary.Keep(ownId, template.Instantiate(parent));
        unit.LocalPosition = position;
        return unit.Require<Character>();
    }

    /// <inheritdoc cref="GetCharacterPool"/>
    public Character? GetEnemyPool(int id, SceneObject? parent, Vector2 position) => GetCharacterPool(id, parent, position);

    /// <summary>A new unit that the pool doesn't keep track of.</summary>
    public Character? CreateInstance(int id, SceneObject parent, Vector2 position, bool isLoadData)
    {
        var unit = TemplateOf(id)?.Instantiate(parent);
        unit?.LocalPosition = position;
        return unit?.Require<Character>();
    }

    protected override void OnCreated() => Sole<HeroPool>.Claim(this);

    private Template? TemplateOf(int id) => (Template?)this.GetEnemyWithId(id) ?? this.GetAllyWithId(id);
}
