namespace Hatchguard.Game.Data;

/// <summary>What a new player starts with.</summary>
public sealed class FirstTimeCollection : SingleRowTable<FirstTimeData>
{
    public FirstTimeData GetFirstTimeData()
    {
        dataGroups.Refresh();
        return dataGroups;
    }
}

/// <summary>A new player's heroes, items and money.</summary>
public sealed class FirstTimeData
{
    public int id;

    /// <summary>The heroes and items; money is given by the fields below alone.</summary>
    public Reward[] rewards = [];

    public int spStart;
    public int staminaStart;
    public int coinStart;
    public int gemStart;

    [NonSerialized] private List<Resource> characterList = [];
    [NonSerialized] private List<Resource> itemList = [];

    public List<Resource> GetCharacterList() => characterList;

    public List<Resource> GetItemList() => itemList;

    internal void Refresh()
    {
        if (characterList.Count > 0 && itemList.Count > 0)
            return;

        characterList = RewardsOf(ResourceType.CharacterType);
        itemList = RewardsOf(ResourceType.ItemType);
    }

    private List<Resource> RewardsOf(ResourceType type) =>
        [.. Reward.GetResources(rewards).Where(gift => gift.type == (int)type)];
}
