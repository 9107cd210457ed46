namespace Hatchguard.Game.Battle;

/// <summary>Which of its row's two conditions a zone meets.</summary>
public sealed class CompanionCheckData
{
    public bool isTrueFaction;
    public bool isTrueRoles;

    public bool isCompanionBuff => isTrueFaction || isTrueRoles;
}

/// <summary>A zone of the battlefield: it runs the companion that the heroes in its slots call for.</summary>
public sealed partial class CompanionBuffSlot : Component
{
    public required RollSlot[] rollSlotList;
    public CompanionTarget? target;

    public readonly CompanionCheckData checkData = new();

    public CompanionBuffData? companionBuffData { get; private set; }
    public CompanionBase? companionBuff { get; private set; }

    /// <summary>In the order of their slots.</summary>
    public IEnumerable<Ally> Heroes => rollSlotList.Select(slot => slot.Ally).OfType<Ally>();

    private static CompanionBuffCollection companionBuffCollection => LoadResourceController.GetCompanionBuffCollection();

    public bool IsTrueFaction() => companionBuffData?.IsTrueFaction(this) == true;

    public bool IsTrueRole() => companionBuffData?.IsTrueRoles(this) == true;

    public bool IsContainSlot(IEnumerable<RollSlot?> list) => list.Intersect(rollSlotList).Any();

    public bool IsContainAlly(Ally? ally) => Heroes.Contains(ally);

    /// <summary>Handles one change of the board.</summary>
    public void ExecuteBuff(RollSlot? dropSlot, RollSlot? dragSlot)
    {
        UpdateCompanionBuff(dropSlot, dragSlot);
        companionBuff?.SetData(dropSlot, dragSlot, this);
        ExecuteBuff();
    }

    /// <summary>Tests the present row again and lets the companion follow, as when a hero has changed its faction.</summary>
    public void ExecuteBuff()
    {
        InitOrUpdateView();
        if (companionBuffData is not null)
            AddCompanionBuff();
        companionBuff?.SetAction(UpdateTimeInUIGamePlay);
        companionBuff?.Execute();
    }

    /// <summary>Chooses the row anew. If it is the same as before, the companion goes on undisturbed.</summary>
    public void UpdateCompanionBuff(RollSlot? dropSlot, RollSlot? dragSlot)
    {
        var row = companionBuffCollection.GetCompanionBuffData(this);
        if (row?.id == companionBuffData?.id)
            return;

        companionBuff?.SetData(dropSlot, dragSlot, this);
        RemoveCompanionBuffStatus();
        RemoveCompanionBuff();
        companionBuffData = row;
        companionBuff = row is null ? null : CompanionBuffContainer.GetModule((CompanionBuff)row.id);
    }

    public void RemoveCompanionBuffStatus()
    {
        if (companionBuff is { IsInPlay: true })
            companionBuff.RemoveStatus();
    }

    public void AddCompanionBuff() => UICompanionBuffInGamePlay.instance?.AddCompanionBuff(this);

    public void RemoveCompanionBuff() => UICompanionBuffInGamePlay.instance?.RemoveCompanionBuff(this);

    public void UpdateTimeInUIGamePlay(float timeMaintain, float currentTime) =>
        UICompanionBuffInGamePlay.instance?.UpdateTimeCompanionBuff(this, timeMaintain, currentTime);

    protected override void OnCreated() => InitOrUpdateView();

    protected override void OnDisabled() => RemoveCompanionBuffStatus();
}
