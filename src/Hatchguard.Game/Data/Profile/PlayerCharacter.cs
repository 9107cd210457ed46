namespace Hatchguard.Game.Data;

/// <summary>The heroes the player owns, the lineup, and the hero that the hero screens show.</summary>
/// <remarks>A saved hero without a hero's table row stays in the document, but no query returns it.</remarks>
public sealed class PlayerCharacter
{
    public const int LineupSize = 5;
    public const int NoHero = -1;

    private readonly PlayerCharacterSaveLoad resourceList;
    private readonly Dictionary<int, CharacterResource> inventoryDic = [];

    public PlayerCharacter()
    {
        resourceList = SaveDocument.Load<PlayerCharacterSaveLoad>(KeyUtils.CHARACTER_DATA) ?? new PlayerCharacterSaveLoad();
        foreach (var hero in resourceList.dataList.Where(HasRow))
            inventoryDic.TryAdd(hero.id, hero);

        if (resourceList.dataList.Count == 0)
            GrantFirstTimeHeroes();
        else if (inventoryDic.Count < LineupSize || !resourceList.dataList.Concat(resourceList.foundationList.Values).All(HasRow))
            MakeDoWithoutUnknownHeroes();

        if (GetCurrentCharacter() is null)
            SetCurrentCharacter(Owned.FirstOrDefault()?.id ?? NoHero);
    }

    private static List<Resource> FirstTimeHeroes =>
        LoadResourceController.GetFirstTimeCollection().GetFirstTimeData().GetCharacterList();

    private IEnumerable<CharacterResource> Owned =>
        resourceList.dataList.Where(hero => inventoryDic.GetValueOrDefault(hero.id) == hero);

    /// <summary>A hero that is already owned gains the pieces instead.</summary>
    public bool AddCharacter(CharacterResource? resource)
    {
        if (resource is null)
            return false;

        if (inventoryDic.TryAdd(resource.id, resource))
            resourceList.AddData(resource);
        else
            inventoryDic[resource.id].Add(resource.number);
        Save();
        return true;
    }

    public bool RemoveCharacter(CharacterResource? resource)
    {
        if (resource is null)
            return false;

        resourceList.RemoveData(resource);
        inventoryDic.Remove(resource.id);
        Save();
        return true;
    }

    /// <summary>Puts a hero into a lineup slot, unless the slot is taken.</summary>
    public bool AddCharacterInFoundation(int index, CharacterResource characterResource) =>
        SaveIf(resourceList.foundationList.TryAdd(index, characterResource));

    public bool RemoveCharacterInFoundation(int index) => SaveIf(resourceList.foundationList.Remove(index));

    public void SetCurrentCharacter(int characterId)
    {
        resourceList.currentCharacter = characterId;
        Save();
    }

    public CharacterResource? GetCurrentCharacter() => inventoryDic.GetValueOrDefault(resourceList.currentCharacter);

    /// <summary>An owned hero, or the defended target.</summary>
    public CharacterResource? GetCharacterWithId(int id) =>
        inventoryDic.GetValueOrDefault(id) ?? (id == resourceList.target.id ? resourceList.target : null);

    public CharacterResource GetTarget() => resourceList.target;

    public CharacterResource[] GetAllCharacter() => [.. Owned];

    public List<Resource> GetAllCharacterList() => [.. Owned];

    /// <summary>The live lineup by slot. After a restart its heroes are copies: take levels from the owned ones.</summary>
    public Dictionary<int, CharacterResource> GetAllHeroFoundation() => resourceList.foundationList;

    public List<CharacterResource> GetAllHeroFoundationList() => [.. resourceList.foundationList.Values];

    /// <summary>The id itself when that hero is owned.</summary>
    public int GetIndexWithCharacterId(int id) => inventoryDic.ContainsKey(id) ? id : NoHero;

    /// <summary>The id of the hero before or after the current one, round the ends of the list.</summary>
    public int GetIndexNextCharacterWithCharacterId(bool isLeft)
    {
        var heroes = GetAllCharacter();
        var index = Array.IndexOf(heroes, GetCurrentCharacter());
        return index < 0 ? NoHero : heroes[(index + (isLeft ? heroes.Length - 1 : 1)) % heroes.Length].id;
    }

    public void Save() => SaveDocument.Save(KeyUtils.CHARACTER_DATA, resourceList);

    private static bool HasRow(CharacterResource hero) =>
        LoadResourceController.GetCharacterStat().GetItemStatDataWithItemId(hero.id) is { IsHero: true };

    private void GrantFirstTimeHeroes()
    {
        foreach (var (index, gift) in FirstTimeHeroes.Index())
        {
            var hero = CharacterResource.CreateInstance(gift);
            AddCharacter(hero);
            if (index < LineupSize)
                AddCharacterInFoundation(index, hero);
        }
    }

    /// <summary>
    /// Frees their lineup slots and, as no battle starts without a full lineup, makes sure it can be filled, also when a
    /// damaged hero was set aside.
    /// </summary>
    private void MakeDoWithoutUnknownHeroes()
    {
        foreach (var (index, hero) in resourceList.foundationList.ToList())
        {
            if (!HasRow(hero))
                RemoveCharacterInFoundation(index);
        }

        foreach (var gift in FirstTimeHeroes)
        {
            var isNeeded = inventoryDic.Count < LineupSize && !inventoryDic.ContainsKey(gift.id);
            if (isNeeded)
                AddCharacter(CharacterResource.CreateInstance(gift));
        }
    }

    private bool SaveIf(bool hasChanged)
    {
        if (hasChanged)
            Save();
        return hasChanged;
    }
}

/// <summary>The document of <see cref="PlayerCharacter"/>.</summary>
public sealed class PlayerCharacterSaveLoad : DataSave<CharacterResource>
{
    /// <summary>The id of the nest that the heroes defend.</summary>
    public const int TargetId = 200001;

    public int currentCharacter = PlayerCharacter.NoHero;

    /// <summary>The lineup by slot.</summary>
    public Dictionary<int, CharacterResource> foundationList = [];

    public CharacterResource target = NewNest();

    public override bool IsSound() =>
        base.IsSound() && Plausible.Resource(target) && foundationList.All(IsPlausible);

    /// <summary>A lineup slot that is damaged is left empty, and a damaged nest is a new one.</summary>
    public override int SetAsideImplausible()
    {
        var setAside = base.SetAsideImplausible() + foundationList.RemoveWhere(slot => !IsPlausible(slot));
        if (Plausible.Resource(target))
            return setAside;

        target = NewNest();
        return setAside + 1;
    }

    private static CharacterResource NewNest() => new((int)ResourceType.CharacterType, TargetId, number: 1, level: 1);

    private static bool IsPlausible(KeyValuePair<int, CharacterResource> slot) =>
        slot.Key is >= 0 and < PlayerCharacter.LineupSize && Plausible.Resource(slot.Value);
}
