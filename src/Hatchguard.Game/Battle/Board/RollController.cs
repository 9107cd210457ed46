namespace Hatchguard.Game.Battle;

/// <summary>The merge board: the battlefield's slots, whose heroes fight, and the bench, whose heroes wait.</summary>
public sealed partial class RollController : Component
{
    /// <summary>The bench.</summary>
    public required RollSlotList rollSlotList;

    public required SellRollSlot sellSlot;
    public required NullRollSlot nullSlot;

    public static RollController? instance => Sole<RollController>.Instance;

    /// <summary>The battlefield.</summary>
    public RollSlotList rollSlotListInGamePlay => Sole<Generator>.Required.gamePlayLevelData.rollSlotList;

    /// <summary>The battlefield's slots, then the bench's.</summary>
    public RollSlot[] AllSlots => [.. rollSlotListInGamePlay.rollSlots, .. rollSlotList.rollSlots];

    /// <summary>Once the fight is decided the board stays as it is.</summary>
    private static bool IsClosed => GamePlayController.instance is { fightFinish: true };

    public void InitData()
    {
        sellSlot.OnDropEvent += Drop;
        nullSlot.OnPointerEnterEvent += Enter;
        nullSlot.OnDropEvent += Drop;
        nullSlot.Surround(rollSlotListInGamePlay.rollSlots);
        foreach (var list in (RollSlotList[])[rollSlotListInGamePlay, rollSlotList])
        {
            list.OnRightClickEvent += RollRightClick;
            list.OnBeginDragEvent += BeginDrag;
            list.OnEndDragEvent += EndDrag;
            list.OnDragEvent += Drag;
            list.OnDropEvent += Drop;
            list.OnPointerEnterEvent += Enter;
            list.OnPointerExitEvent += _ => HideMarks();
            list.SetupLayer(isInGame: list != rollSlotList);
        }
    }

    /// <summary>Rolls a hero onto the battlefield or else the bench; false when the board is full.</summary>
    public bool OnClickRoll()
    {
        var hasRolled = !IsClosed && (rollSlotListInGamePlay.AddRollData(true) || rollSlotList.AddRollData(false));
        if (hasRolled)
            AutoMerge();
        CheckTutorial();
        return hasRolled;
    }

    /// <summary>The lesson on merging waits for two heroes to show it with.</summary>
    public void CheckTutorial()
    {
        if (TutorialStepManager.IsAtMerge && rollSlotListInGamePlay.rollSlots is [{ Ally: not null }, { Ally: not null }, ..])
            TutorialStepManager.SetupTutorial();
    }

    /// <summary>While the switch is on, merges all equals, each pair into the earlier of its slots.</summary>
    public void AutoMerge()
    {
        if (IsClosed || !DataPlayer.GetModule<PlayerCampaign>().GetAutoMerge())
            return;
        var slots = AllSlots;
        var before = Array.ConvertAll(slots, static slot => slot.Ally);
        bool hasMerged;
        do
        {
            hasMerged = false;
            for (var i = 0; i < slots.Length; i++)
                hasMerged |= MergeFirstEqual(slots[i], slots.AsSpan(i + 1));
        }
        while (hasMerged);

        // The emptied slots are named too, so that their zones are checked again.
        List<RollSlot?> touched = [slots[^1], dragSlot, .. slots.Where((slot, i) => slot.Ally != before[i])];
        this.PostEvent(EventID.AutoMerge, touched);
    }

    /// <summary>Fills the battlefield's empty slots from the bench, highest star first.</summary>
    public void AutoFill()
    {
        foreach (var slot in rollSlotListInGamePlay.rollSlots)
        {
            if (slot.Ally is null && rollSlotList.GetHighestCharacter() is { } best)
                Play(best, slot);
        }
    }

    /// <summary>Gives up the hero that is being dragged; the player gets nothing back.</summary>
    public void Sell() => dragSlot?.Discard();

    protected override void OnCreated() => Sole<RollController>.Claim(this);

    private bool IsOnBattlefield(RollSlot slot) => rollSlotListInGamePlay.Contain(slot);

    private bool MergeFirstEqual(RollSlot receiver, ReadOnlySpan<RollSlot> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (!receiver.MergeWithoutEgg(candidate))
                continue;
            candidate.Discard();
            return true;
        }
        return false;
    }

    /// <summary>One move of the player's: a merge if it can be, else a move, an exchange or a sale.</summary>
    private void Play(RollSlot from, RollSlot to)
    {
        if (IsClosed)
            return;
        if (to == sellSlot)
            Sell();
        else if (to.Merge(from))
            from.Discard();
        else if (!to.Swap(from))
            to.SwapHero(from);

        from.Settle(IsOnBattlefield(from));
        to.Settle(IsOnBattlefield(to));
        this.PostEvent(EventID.DropSlot, new List<RollSlot?> { to, from });
    }
}
