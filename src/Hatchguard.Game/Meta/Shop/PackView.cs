namespace Hatchguard.Game.Meta;

/// <summary>
/// The card of one of the shop's packs, which it hands over at a click, as often as the pack's stock allows: the game
/// takes no payments.
/// </summary>
public abstract class PackView(ShopEnum countedAs) : Component
{
    public required Text packNameTxt;
    public required Image icon;
    public required Button takeBtn;

    /// <summary>What the take button shows while the pack can be had: a word or a price.</summary>
    public required SceneObject offerCaption;

    /// <summary>What the take button shows instead once the stock is spent.</summary>
    public required SceneObject takenCaption;

    protected Reward[] rewardDatas = [];
    protected RawPackInfo info = new();

    /// <summary>The pack's index in its table.</summary>
    protected int id;

    protected static PlayerShop playerShop => DataPlayer.GetModule<PlayerShop>();

    /// <summary>The way this card's own takes are counted.</summary>
    protected ShopEnum CountedAs => countedAs;

    /// <summary>Whether the pack's stock has run out.</summary>
    protected bool IsSpent => !playerShop.IsAvailableForBuying(countedAs, id, info.stock);

    /// <summary>The key of the pack's name, less its number.</summary>
    protected abstract string NameKey { get; }

    public virtual void InitView(RawPackInfo info, int id)
    {
        (this.info, this.id, rewardDatas) = (info, id, info.rewards);
        SetupIcon(id);
        packNameTxt.Value = Localization.Current.Get("shop", $"{NameKey}{id + 1}");
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        var spent = IsSpent;
        takeBtn.Owner.IsActive = true;
        takeBtn.IsInteractable = !spent;
        offerCaption.IsActive = !spent;
        takenCaption.IsActive = spent;
    }

    public virtual void OnClickTake()
    {
        // The button is disabled with the last take, but a click may already be on its way in the same frame.
        if (IsSpent)
            return;
        playerShop.AddBought(countedAs, id);
        AddRewards();
    }

    protected abstract void SetupIcon(int id);

    protected virtual void AddRewards()
    {
        Reward.RecieveManyRewards(rewardDatas);
        Popup.Rewards(rewardDatas);
        RefreshUI();
    }

    protected override void OnCreated() => takeBtn.Clicked += OnClickTake;
}
