namespace Hatchguard.Game.Meta;

/// <summary>The card of one of the shop's packs, which it hands over at a click: the game takes no payments.</summary>
public abstract class PackView(ShopEnum countedAs) : Component
{
    public required Text packNameTxt;
    public required Image icon;
    public required Button takeBtn;

    protected Reward[] rewardDatas = [];
    protected RawPackInfo info = new();

    /// <summary>The pack's index in its table.</summary>
    protected int id;

    protected static PlayerShop playerShop => DataPlayer.GetModule<PlayerShop>();

    /// <summary>The key of the pack's name, less its number.</summary>
    protected abstract string NameKey { get; }

    public virtual void InitView(RawPackInfo info, int id)
    {
        (this.info, this.id, rewardDatas) = (info, id, info.rewards);
        SetupIcon(id);
        packNameTxt.Value = Localization.Current.Get("shop", $"{NameKey}{id + 1}");
        RefreshUI();
    }

    public virtual void RefreshUI() => takeBtn.Owner.IsActive = true;

    public virtual void OnClickTake()
    {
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
