namespace Hatchguard.Game.UI;

/// <summary>The buttons down the left of the world window.</summary>
public sealed class UILeftWorld : Component
{
    public required ButtonBase freeGift;
    public required ButtonBase dailyQuest;
    public required ButtonBase dailyReward;
    public required ButtonBase companionBuff;

    public void InitButtons()
    {
        Opens(freeGift, PanelIds.GiftCode);
        Opens(dailyQuest, PanelIds.Quest);
        Opens(dailyReward, PanelIds.DailyReward);
        Opens(companionBuff, PanelIds.CompanionBuff);
    }

    private static void Opens(ButtonBase button, string panelId) => button.AddListener(() => UIFrame.Required.ShowPanel(panelId));
}

/// <summary>The buttons down the right of the world window.</summary>
public sealed class UIRightWorld : Component
{
    public required ButtonBase onClickSetting;
    public required ButtonBase mailBtn;

    /// <summary>Has no action, so the layout leaves it out.</summary>
    public ButtonBase? recruitBtn;

    public void InitButtons()
    {
        mailBtn.AddListener(OnClickMail);
        onClickSetting.AddListener(() => UIFrame.Required.ShowPanel(PanelIds.Setting));
    }

    public void OnClickMail() => Popup.Notice(R.home.coming_soon);
}
