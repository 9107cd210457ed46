/*
 * Ties a tab button to one pack. SetupAction hands it the pack and the callback to run on a click,
 * and the owner of the tabs then calls MarkIfShowing on them whenever the shown pack changes.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The tab of one pack.</summary>
public sealed class GachaTab : Component
{
    public required Button tabBtn;
    public required Text nameTab;
    public required SceneObject selected;

    private GachaData? data;
    private Action<GachaData>? showGacha;

    public void SetupAction(GachaData pack, Action<GachaData> show)
    {
        (data, showGacha) = (pack, show);
        nameTab.Value = $"{R.shop.tab} {pack.id}";
    }

    public void MarkIfShowing(GachaData pack) => selected.IsActive = pack == data;

    protected override void OnCreated() => tabBtn.Clicked += OnClickTab;

    private void OnClickTab()
    {
        // A click before SetupAction has no pack to show and is ignored.
        if (data is not null)
            showGacha?.Invoke(data);
    }
}
