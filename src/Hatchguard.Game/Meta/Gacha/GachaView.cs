/*
 * Shows a pack with its featured rewards and sells its pulls. A paid click checks the price, makes
 * the first draw and hands it to the opening panel together with two callbacks: one to draw again,
 * one to grant and charge. After a grant the card redraws itself.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A pack's card in the shop. Its pulls are played out by the opening panel.</summary>
public class GachaView : GachaOffer
{
    public IconView[]? iconViews;
    public required SceneObject iconContainer;
    public required Button helpBtn;

    private GachaData Pack => gachaData ?? throw new InvalidOperationException("The card has been given no pack.");

    public virtual void InitOrUpdateView(GachaData data)
    {
        // Has to come first: the icons are read through Pack, which throws until a pack is stored.
        ShowPack(data);
        InitIconView();
        SetupFreeGacha();
    }

    public virtual Reward[] GetRewards1() => CountedForQuests(Pack.GetGacha1());

    public virtual Reward[] GetRewards10() => CountedForQuests(Pack.GetGacha10());

    /// <summary>
    /// Reads gachaData rather than Pack, so a click on a card without a pack gives a null cost and
    /// ends quietly in Pull.
    /// </summary>
    public override void OnClickGacha1() => Pull(gachaData?.GetRequireGacha1(), GetRewards1);

    public override void OnClickGacha10() => Pull(gachaData?.GetRequireGacha10(), GetRewards10);

    public void OnClickHelp() => UIFrame.Instance?.ShowPanel(
        PanelIds.ShowToastReward, new ToastRewardProperties(Pack.GetRewardList()) { Title = R.shop.possible_rewards });

    public void OnSuccess(Reward[] rewards)
    {
        Reward.RecieveManyRewards(rewards);
        InitOrUpdateView(Pack);
    }

    /// <summary>The shop offers no free pull; only the gacha window does.</summary>
    public bool IsFreeGacha() => false;

    /// <inheritdoc cref="IsFreeGacha"/>
    public void SetupFreeGacha() { }

    /// <summary>One pull that costs nothing and starts the pack's cooldown. No card has a button for it.</summary>
    public void OnClickFreeGacha()
    {
        if (playerGacha.TakeFreePull(Pack))
            OnSuccess(GetRewards1());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        helpBtn.Clicked += OnClickHelp;
    }

    /// <summary>
    /// Notifies once per draw, whatever its size: a pull of ten sends one notification, just as a
    /// single pull does.
    /// </summary>
    private static Reward[] CountedForQuests(Reward[] draw)
    {
        PublisherService.NotifyListener(SubjectType.Gacha);
        return draw;
    }

    private void InitIconView()
    {
        // The icons are searched for once and kept, unless the layout has already supplied them.
        iconViews ??= [.. iconContainer.GetAllBelow<IconView>()];
        var featured = Pack.GetResourceDisplayList();
        foreach (var (index, view) in iconViews.Index())
        {
            // The number of icon views is fixed. With 5 views and 3 featured rewards, views 3 and
            // 4 are hidden; with 7 rewards, the last two are not shown.
            view.Owner.IsActive = index < featured.Count;
            if (index < featured.Count)
                view.SetData(featured[index]);
        }
    }

    private void Pull(Reward? cost, Func<Reward[]> draw)
    {
        this.PushEvent(EventTracking.button_click);
        if (cost is null || !CanAfford(cost))
            return;
        // The first draw is made here, while the panel calls the passed function for later ones.
        // Without a UIFrame instance the arguments are not evaluated, so nothing is drawn or
        // counted.
        UIFrame.Instance?.ShowPanel(PanelIds.OpenGacha, new OpenGachaProperties(draw(), draw, GrantAndCharge, cost));

        // The panel runs this for the first draw and again for each repeat, so the cost captured
        // at the click is taken once per draw.
        void GrantAndCharge(Reward[] rewards)
        {
            OnSuccess(rewards);
            Charge(cost);
        }
    }
}

/// <summary>A pack's card that also names the area reached.</summary>
public sealed class GachaHeroView : GachaView
{
    public required Text area;

    public override void InitOrUpdateView(GachaData data)
    {
        area.Value = $"{R.shop.area} {DataPlayer.GetModule<PlayerCampaign>().GetAreaIdReached()}";
        base.InitOrUpdateView(data);
    }
}
