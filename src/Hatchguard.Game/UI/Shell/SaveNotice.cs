using System.Globalization;

namespace Hatchguard.Game.UI;

/// <summary>
/// Tells the player on every screen that progress is not being saved, and why, from the first failed write until one
/// succeeds, and once on the home that part of the save was damaged and mended. It outlives the scenes, as the trouble
/// does.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>What shows and hides; the notice itself stays active, to keep watching.</summary>
    public required SceneObject strip;

    /// <summary>That progress is not being saved, and on its second line why.</summary>
    public required Text words;

    /// <summary>Where the strip stands in a battle, whose round fills the middle of the top.</summary>
    public required Vector2 battlePlace;

    private Vector2 homePlace;
    private SaveTrouble shown;
    private CultureInfo? shownIn;
    private string placedIn = "";
    private int mendsTold;

    protected override void OnCreated()
    {
        if (!Persistent.ClaimOrDestroyObject(this))
            return;
        homePlace = strip.LocalPosition;
        strip.IsActive = false;
    }

    protected override void OnUpdate()
    {
        var trouble = Engine.Current.Host.Saves.Trouble;
        var culture = Localization.Current.localCultureInfo;
        if (trouble != shown || (trouble != SaveTrouble.None && culture != shownIn))
            Show(trouble, culture);

        var scene = SceneLoader.Current.ActiveScene;
        if (scene != placedIn)
        {
            placedIn = scene;
            strip.LocalPosition = scene == GameConstant.GAME_PLAY ? battlePlace : homePlace;
        }

        TellMends(scene);
    }

    /// <summary>Once the home is in sight: what was damaged is lost to the player, who should not learn it from the log.</summary>
    private void TellMends(string scene)
    {
        var mended = SaveDocument.MendedThisRun;
        if (mended.Count == mendsTold || scene != GameConstant.MAIN_UI || UILoading.instance is { Owner.IsActive: true })
            return;
        mendsTold = mended.Count;
        Log.Info($"The player is told that the save was damaged: {string.Join(", ", mended)}.");
        Popup.Notice(R.save.mended);
    }

    private static string ReasonFor(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.DiskFull => R.save.disk_full,
        SaveTrouble.NoAccess => R.save.no_access,
        SaveTrouble.FolderInTheWay => R.save.folder_in_the_way,
        SaveTrouble.Unwritable => R.save.too_large,
        _ => R.save.unexpected,
    };

    private void Show(SaveTrouble trouble, CultureInfo culture)
    {
        if (trouble != shown && trouble != SaveTrouble.None)
            Log.Info($"The player is told that progress is not being saved: {trouble}.");
        (shown, shownIn) = (trouble, culture);
        strip.IsActive = trouble != SaveTrouble.None;
        if (trouble != SaveTrouble.None)
            words.Value = $"{R.save.not_saved}\n{ReasonFor(trouble)}";
    }
}
