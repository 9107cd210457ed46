namespace Hatchguard.Game.Meta;

/// <summary>The lineup's row of slots. Every change goes into the profile at once.</summary>
public sealed class UIModuleEquipmentCharacter : Component
{
    public const int NoSlot = -1;

    public required EquipmentFoundationView[] equipments;

    /// <summary>Is handed the hero of a slot that is tapped.</summary>
    public Action<Resource>? OnRightClickEvent;

    /// <summary>The slot found by the last search, or <see cref="NoSlot"/>.</summary>
    public int index = NoSlot;

    /// <summary>The lineup as last read from the profile.</summary>
    private Dictionary<int, CharacterResource> foundation = [];

    private static PlayerCharacter playerCharacter => DataPlayer.GetModule<PlayerCharacter>();

    /// <summary>Shows the stored lineup; an empty one is first filled with the first heroes owned.</summary>
    public void InitOrUpdateView()
    {
        foundation = playerCharacter.GetAllHeroFoundation();
        if (foundation.Count == 0)
        {
            foreach (var (slot, hero) in playerCharacter.GetAllCharacter().Take(equipments.Length).Index())
                playerCharacter.AddCharacterInFoundation(slot, hero);
        }

        // The lineup holds copies from the day that a hero was placed; the owned hero may have grown since.
        foreach (var (slot, hero) in foundation)
            equipments[slot].SetupItem(playerCharacter.GetCharacterWithId(hero.id) ?? hero);
    }

    public bool AddToEquip(Resource? item, Action? reloadData = null)
    {
        if (item is not CharacterResource hero || GetSlot(hero) is not { } slot)
            return false;
        slot.SetupItem(hero);
        playerCharacter.AddCharacterInFoundation(index, hero);
        reloadData?.Invoke();
        return true;
    }

    public bool RemoveToUnequip(Resource? item, Action? reloadData = null)
    {
        if (item is null || GetSlotWithItem(item) is not { } slot)
            return false;
        slot.SetupItem(null);
        playerCharacter.RemoveCharacterInFoundation(index);
        reloadData?.Invoke();
        return true;
    }

    /// <summary>The first free slot; none for a hero that is in the lineup already.</summary>
    public EquipmentFoundationView? GetSlot(Resource item)
    {
        index = NoSlot;
        for (var i = 0; i < equipments.Length; i++)
        {
            if (equipments[i].resource?.id == item.id)
            {
                index = NoSlot;
                return null;
            }
            if (equipments[i].resource is null && index == NoSlot)
                index = i;
        }
        return index == NoSlot ? null : equipments[index];
    }

    public EquipmentFoundationView? GetSlotWithItem(Resource item)
    {
        index = Array.FindIndex(equipments, slot => slot.resource?.id == item.id);
        return index == NoSlot ? null : equipments[index];
    }

    public bool IsEnoughHeroPool() => Array.TrueForAll(equipments, slot => slot.resource is not null);

    protected override void OnCreated() => SetupEvent();

    private void SetupEvent()
    {
        foreach (var slot in equipments)
            slot.SetData(null, OnRightClickEvent);
    }
}
