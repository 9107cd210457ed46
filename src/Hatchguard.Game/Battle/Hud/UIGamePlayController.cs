namespace Hatchguard.Game.Battle;

/// <summary>The battle's buttons: the roll with its growing cost, auto-merge, auto-fill and the way out.</summary>
public sealed partial class UIGamePlayController : Component
{
    private const long RollCostStep = 10;

    public required MoneyBarRequireView rollRequireView;
    public required Button rollBtn;
    public required Button autoMerge;

    /// <summary>Shown on the auto-merge button while the switch is on.</summary>
    public required SceneObject autoMergeMark;

    /// <summary>Stands in for the auto-merge button until that is earned, and tells how.</summary>
    public required Button autoMergeLock;

    /// <summary>What the board's buttons have to say, such as that the board is full or the summon points short.</summary>
    public required BoardNotice notice;

    public required Button autoFill;
    public required Button backBtn;
    public required SceneObject sellBtn;

    /// <summary>The rolls made in this battle.</summary>
    private int count;

    public static UIGamePlayController? instance => Sole<UIGamePlayController>.Instance;

    /// <summary>What the next roll costs.</summary>
    public Resource requireResource => Resource.Money(MoneyType.SummonPoint, count * RollCostStep);

    private static PlayerCampaign playerCampaign => DataPlayer.GetModule<PlayerCampaign>();

    private static int AutoMergeStage => LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().autoMerge;

    private static bool IsAutoMergeUnlocked => playerCampaign.GetLastStagePass() >= AutoMergeStage;

    private Action<Component?, object?> updateRollCost => field ??= (_, _) => InitOrUpdateRollCost();

    public void InitOrUpdateRollCost() => rollRequireView.SetRequirementData(requireResource);

    /// <summary>A roll that finds no room costs nothing.</summary>
    public void OnRollCharacter()
    {
        var money = DataPlayer.GetModule<PlayerMoney>();
        var cost = requireResource;
        if (money.ShortfallNotice(cost) is { } shortfall)
        {
            notice.Show(shortfall, LoadResourceController.GetMoneyIcon(cost.id));
            return;
        }
        if (RollController.instance?.OnClickRoll() != true)
        {
            if (GamePlayController.instance is { fightFinish: false })
                notice.Show(R.battle.no_room);
            return;
        }
        money.SubOne(MoneyType.SummonPoint, cost.number);
        count++;
        InitOrUpdateRollCost();
    }

    public void UpdateAutoMergeBtn()
    {
        autoMerge.Owner.IsActive = IsAutoMergeUnlocked;
        autoMergeLock.Owner.IsActive = !IsAutoMergeUnlocked;
        autoMergeMark.IsActive = playerCampaign.GetAutoMerge();
    }

    public void OnClickAutoMerge()
    {
        playerCampaign.SetAutoMerge();
        UpdateAutoMergeBtn();
        RollController.instance?.AutoMerge();
    }

    public void OnClickAutoFill() => RollController.instance?.AutoFill();

    /// <summary>Shows or hides all of the board's buttons.</summary>
    public void OnHideAll(bool active)
    {
        rollBtn.Owner.IsActive = autoMerge.Owner.IsActive = autoFill.Owner.IsActive = sellBtn.IsActive = active;
        autoMergeLock.Owner.IsActive = false;
    }

    /// <summary>
    /// Asks before the battle is given up: nothing is granted, and the stamina stays spent. The battle stands still while
    /// the question does, and a no lets it go on from there.
    /// </summary>
    public void OnBack()
    {
        if (IsFightDecided)
            return;
        GamePlayController.instance?.Hold();
        UIFrame.Required.ShowPanel(PanelIds.Confirm, new ConfirmProperties(R.common.quit_noti, Quit, GoOn, false));
    }

    protected override void OnCreated()
    {
        Sole<UIGamePlayController>.Claim(this);
        this.RegisterListener(EventID.EnemyDie, (_, _) => CountKill());
        InitButtons();
    }

    protected override void OnEnabled()
    {
        InitOrUpdateRollCost();
        this.RegisterListener(EventID.UpdateResource, updateRollCost);
    }

    protected override void OnDisabled() => this.RemoveListener(EventID.UpdateResource, updateRollCost);

    private void InitButtons()
    {
        rollBtn.Clicked += OnRollCharacter;
        autoMerge.Clicked += OnClickAutoMerge;
        autoMergeLock.Clicked += () =>
            notice.Show(string.Format(R.battle.unlocks_after, UtilityManager.FormatCampaignStageToLocalize(AutoMergeStage)));
        autoFill.Clicked += OnClickAutoFill;
        backBtn.Clicked += OnBack;
        UpdateAutoMergeBtn();
    }

    /// <summary>
    /// A decided fight has nothing left to give up: its result is on its way, and pays as it shows. Leaving behind the
    /// loading screen then would hand over the rewards unseen, or the loss's for a battle just won.
    /// </summary>
    private static bool IsFightDecided => GamePlayController.instance is { fightFinish: true };

    private static void GoOn() => GamePlayController.instance?.Resume();

    private void Quit()
    {
        GoOn();
        if (IsFightDecided)
            return;
        this.RemoveAllListener();
        this.ShowLoading(GameConstant.MAIN_UI);
    }
}
