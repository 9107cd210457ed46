namespace Hatchguard.Game.UI;

/// <summary>The tabs, from left to right.</summary>
public enum BottomType { None = 2, Shop = 3, Inventory = 4, World = 5, BattlePass = 6, Upgrade = 7 }

/// <summary>The home's tab bar, whose windows slide past as if they lay side by side.</summary>
public sealed class UIBottomHomeMain : Component
{
    private const float LockSeconds = 0.3f;

    /// <summary>Built as the home starts, behind the loading screen, so that no tab stutters when it is first opened.</summary>
    private static readonly string[] SideWindows =
        [WindowIds.Inventory, WindowIds.Shop, WindowIds.UpgradeItem, WindowIds.BattlePass];

    public BottomType currentType = BottomType.None;
    public required Picture on;
    public required Picture off;
    public required ButtonOnOff shop;
    public required ButtonOnOff inventory;
    public required ButtonOnOff world;
    public required ButtonOnOff recruit;
    public required ButtonOnOff lockBtn;

    private bool canShow = true;
    private ButtonOnOff? current;

    /// <summary>The last tab change: positive for a move to the left.</summary>
    private int direct = 1;

    public void InitButtons()
    {
        Wire(shop, OnClickShop);
        Wire(inventory, OnClickInventory);
        Wire(world, OnClickWorld);
        Wire(recruit, OnClickRecruit);
        Wire(lockBtn, OnClickLock);

        // Each of them sounds its opening in this frame, and the world's with them, yet a clip sounds once a frame.
        foreach (var id in SideWindows)
            UIFrame.Required.OpenWindow(id);
        UIFrame.Required.CloseAllWindows(animate: false);
        OnClickWorld();
    }

    public void OnClickShop() => Select(shop, BottomType.Shop, ArrowType.Right, WindowIds.Shop);

    public void OnClickInventory() => Select(inventory, BottomType.Inventory, ArrowType.Both, WindowIds.Inventory);

    public void OnClickWorld() => Select(world, BottomType.World, ArrowType.Both, WindowIds.World);

    public void OnClickRecruit() => Select(recruit, BottomType.BattlePass, ArrowType.Both, WindowIds.BattlePass);

    public void OnClickLock() => Select(lockBtn, BottomType.Upgrade, ArrowType.Left, WindowIds.UpgradeItem);

    /// <summary>Moves the highlight to a tab; false when it is there already or has only just moved.</summary>
    public bool SetOnOff(ButtonOnOff button, BottomType type, ArrowType arrows)
    {
        if (!canShow || type == currentType)
            return false;
        UtilityManager.Run(CanShow(LockSeconds));
        current?.SetOff(off);
        current = button;
        current.SetOn(on, arrows);
        return true;
    }

    /// <summary>Sends the current window off to the side that it lies on, and tells how the next one comes in.</summary>
    public SlideProperty GetProperty(BottomType nextType)
    {
        var formerDirect = direct;
        direct = currentType - nextType;
        if (UIFrame.Required.GetCurrentWindow() is not { } window)
        {
            currentType = BottomType.World;
            return new SlideProperty(Position.Right, Position.Left);
        }

        if (formerDirect * direct < 0)
            window.OnChangePositionInOutInMainMenu();
        UIFrame.Required.CloseCurrentWindow();
        currentType = nextType;
        return direct < 0 ? new SlideProperty(Position.Right, Position.Left) : new SlideProperty(Position.Left, Position.Right);
    }

    public IEnumerable<Wait> CanShow(float seconds)
    {
        canShow = false;
        yield return Wait.Seconds(seconds);
        canShow = true;
    }

    private void Wire(ButtonOnOff tab, Action onClick)
    {
        tab.AddListener(onClick);
        tab.SetOff(off);
    }

    private void Select(ButtonOnOff button, BottomType type, ArrowType arrows, string windowId)
    {
        if (SetOnOff(button, type, arrows))
            UIFrame.Required.OpenWindow(windowId, GetProperty(type));
    }
}
