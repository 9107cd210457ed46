namespace Hatchguard.Game.Battle;

/// <summary>The HUD's cards of the active companions, as a compact list, a detailed one or not at all.</summary>
public sealed class UICompanionBuffInGamePlay : Component
{
    public required SceneObject companionParent;
    public required SceneObject companionDetailParent;
    public required CompanionBuffGamePlayView roleView;
    public required CompanionBuffGamePlayDetailView roleDetailView;

    /// <summary>Each card has its twin at the same place in <see cref="companionDetailViews"/>.</summary>
    public required CompanionBuffGamePlayView[] companionViews;

    public required CompanionBuffGamePlayDetailView[] companionDetailViews;

    /// <summary>Shows the compact list.</summary>
    public required Button buttonShow1;

    /// <summary>Shows the detailed list.</summary>
    public required Button buttonShow2;

    /// <summary>Hides both lists.</summary>
    public required Button buttonShow3;

    /// <summary>Those without a card too, as they may be what the role card stands for.</summary>
    private readonly HashSet<CompanionBuffSlot> zones = [];

    public static UICompanionBuffInGamePlay? instance => Sole<UICompanionBuffInGamePlay>.Instance;

    /// <summary>The ids of the companions that have a card, each followed by a comma.</summary>
    public string CompanionsUsing => string.Concat(
        companionViews.Select(card => card.CompanionBuffSlot?.companionBuffData is { } row ? $"{row.id}," : ""));

    /// <summary>A zone has one card for as long as it covers its factions, however often it is added.</summary>
    public void AddCompanionBuff(CompanionBuffSlot zone)
    {
        zones.Add(zone);
        if (!zone.IsTrueFaction())
        {
            DropCardOf(zone);
        }
        else if (CardOf(zone) is null && CardOf(null) is { } free)
        {
            companionViews[free].UpdateUI(zone);
            companionDetailViews[free].UpdateUI(zone);
        }
        UpdateRoleCards();
    }

    public void RemoveCompanionBuff(CompanionBuffSlot zone)
    {
        zones.Remove(zone);
        DropCardOf(zone);
        UpdateRoleCards();
    }

    public void UpdateTimeCompanionBuff(CompanionBuffSlot zone, float timeMaintain, float currentTime)
    {
        if (CardOf(zone) is not { } card)
            return;
        companionViews[card].UpdateTime(timeMaintain, currentTime);
        companionDetailViews[card].UpdateTime(timeMaintain, currentTime);
    }

    protected override void OnCreated()
    {
        Sole<UICompanionBuffInGamePlay>.Claim(this);
        buttonShow1.Clicked += () => ShowList(companionParent, next: buttonShow2);
        buttonShow2.Clicked += () => ShowList(companionDetailParent, next: buttonShow3);
        buttonShow3.Clicked += () => ShowList(null, next: buttonShow1);
        ShowList(companionParent, next: buttonShow2);
    }

    private int? CardOf(CompanionBuffSlot? zone)
    {
        for (var card = 0; card < companionViews.Length; card++)
        {
            if (companionViews[card].CompanionBuffSlot == zone)
                return card;
        }
        return null;
    }

    private void DropCardOf(CompanionBuffSlot zone)
    {
        if (CardOf(zone) is not { } card)
            return;
        companionViews[card].RemoveUI();
        companionDetailViews[card].RemoveUI();
    }

    private void UpdateRoleCards()
    {
        var isAnyRole = zones.Any(zone => zone.IsTrueRole());
        foreach (var card in (CompanionBuffGamePlayView[])[roleView, roleDetailView])
        {
            if (isAnyRole)
                card.UpdateRole();
            else
                card.RemoveUI();
        }
    }

    private void ShowList(SceneObject? list, Button next)
    {
        companionParent.IsActive = list == companionParent;
        companionDetailParent.IsActive = list == companionDetailParent;
        foreach (var button in (Button[])[buttonShow1, buttonShow2, buttonShow3])
            button.Owner.IsActive = button == next;
    }
}
