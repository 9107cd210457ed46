namespace Hatchguard.Game.Meta;

/// <summary>The lineup's row of slots. Every change goes into the profile at once.</summary>
public sealed class UIModuleEquipmentCharacter : Component
{
    public required EquipmentFoundationView[] equipments;

    /// <summary>Is handed the hero of a slot that is tapped.</summary>
    public Action<Resource>? OnRightClickEvent;

    private static PlayerCharacter playerCharacter => DataPlayer.GetModule<PlayerCharacter>();

    /// <summary>Shows the stored lineup; an empty one is first filled with the first heroes owned.</summary>
    public void InitOrUpdateView()
    {
        var foundation = playerCharacter.GetAllHeroFoundation();
        if (foundation.Count == 0)
        {
            foreach (var (index, hero) in playerCharacter.GetAllCharacter().Take(equipments.Length).Index())
                playerCharacter.AddCharacterInFoundation(index, hero);
        }

        // The lineup holds copies from the day that a hero was placed; the owned hero may have grown since.
        foreach (var (index, hero) in foundation)
            equipments[index].SetupItem(playerCharacter.GetCharacterWithId(hero.id) ?? hero);
    }

    public bool AddToEquip(Resource? item, Action? reloadData = null)
    {
        if (item is not CharacterResource hero || GetSlot(hero) is not { } slot)
            return false;
        slot.SetupItem(hero);
        playerCharacter.AddCharacterInFoundation(Array.IndexOf(equipments, slot), hero);
        reloadData?.Invoke();
        return true;
    }

    public bool RemoveToUnequip(Resource? item, Action? reloadData = null)
    {
        if (item is null || GetSlotWithItem(item) is not { } slot)
            return false;
        slot.SetupItem(null);
        playerCharacter.RemoveCharacterInFoundation(Array.IndexOf(equipments, slot));
        reloadData?.Invoke();
        return true;
    }

    /// <summary>The first free slot; none for a hero that is in the lineup already.</summary>
    public EquipmentFoundationView? GetSlot(Resource item) =>
        GetSlotWithItem(item) is null ? Array.Find(equipments, slot => slot.resource is null) : null;

    public EquipmentFoundationView? GetSlotWithItem(Resource item) =>
        Array.Find(equipments, slot => slot.resource?.id == item.id);

    public bool IsEnoughHeroPool() => Array.TrueForAll(equipments, slot => slot.resource is not null);

    protected override void OnCreated() => SetupEvent();

    private void SetupEvent()
    {
        foreach (var slot in equipments)
            slot.SetData(null, OnRightClickEvent);
    }
}
