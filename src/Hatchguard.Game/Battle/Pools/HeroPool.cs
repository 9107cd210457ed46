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

/// <summary>Hands units back to the <see cref="HeroPool"/>.</summary>
public static class HeroPoolExtension
{
    private const float LingerSeconds = 2;

    /// <summary>With <paramref name="needTime"/> the unit stays long enough to be seen falling. One life has one return.</summary>
    public static void ReturnPool(Character? character, bool needTime)
    {
        if (!character.Exists())
            return;
        if (needTime)
            UtilityManager.Run(DoAction(character.OnResetData, LingerSeconds)).During(character.Owner.Life);
        else
            character.OnResetData();
    }

    public static IEnumerable<Wait> DoAction(Action? action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}

/// <summary>Finds the units' templates.</summary>
public static class LoadResourceControllerExtension
{
    /// <summary>Every roll of the tutorial is this hero, so that there are two to merge.</summary>
    public const int TutorialHero = 23001;

    public static Template<Enemy>? GetEnemyWithId(this HeroPool pool, int id) =>
        LoadResourceController.LoadFromResource<Template<Enemy>>(PathUtils.Fill(PathUtils.enemyPath, id));

    public static Template<Ally>? GetAllyWithId(this HeroPool pool, int id)
    {
        var isTutorial = (TutorialStep)DataPlayer.GetModule<PlayerTutorial>().GetStep() is TutorialStep.Roll or TutorialStep.Merge;
        return LoadResourceController.LoadFromResource<Template<Ally>>(PathUtils.Fill(PathUtils.allyPath, isTutorial ? TutorialHero : id));
    }
}
