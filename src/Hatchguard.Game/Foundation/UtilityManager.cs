using System.Globalization;
using Tolvane.ContextSystem;
using Tolvane.Update;

namespace Hatchguard.Game.Foundation;

/// <summary>
/// The persistent host: it starts the run's services and carries the routines that must outlive their starters.
/// </summary>
public sealed class UtilityManager : Component
{
    private const long Thousand = 1_000;
    private const long Million = 1_000_000;
    private const float Billion = 1e9f;

    /// <summary>Shows the developers' panels.</summary>
    public bool isTest;

    /// <summary>Off in a scene whose own bootstrap registers the update loop and the localization.</summary>
    public bool fillsContext = true;

    private readonly GlobalUpdateSystem updateSystem = new();

    public static UtilityManager? instance => Sole<UtilityManager>.Instance;

    /// <summary>Starts a routine on the host; it runs across scene changes until it ends or is stopped.</summary>
    public static Routine Run(IEnumerable<Wait> steps) => Sole<UtilityManager>.Required.StartRoutine(steps);

    /// <summary>An amount in at most a few characters, cut off and never rounded up: 1999 reads "1K".</summary>
    public static string FormatNumber(long value)
    {
        if (value < Thousand)
            return value.ToString(CultureInfo.InvariantCulture);
        float amount = value;
        if (amount >= Billion)
            return $"{(long)(amount / Billion)}B";
        return value >= Million ? $"{(long)(amount / Million)}M" : $"{(long)(amount / Thousand)}K";
    }

    /// <summary>"Map 2 - Stage 7".</summary>
    public static string FormatCampaignStageToLocalize(int stage) =>
        $"{R.map.map_only} {CampaignMapConfig.GetMapId(stage)} - {R.map.stage_only} {CampaignStageData.GetStageIndex(stage)}";

    public static void SpeakPlayersLanguage() => Localization.Current.localCultureInfo =
        Locale.GetCultureInfoByLanguage((DeviceLanguage)DataPlayer.GetModule<PlayerSetting>().GetCurrentLanguage());

    public int GetFaction(int id) => UtilityExtension.GetFaction(id);

    protected override void OnCreated()
    {
        if (!Persistent.ClaimOrDestroyComponent(this))
            return;

        SpeakPlayersLanguage();
        if (fillsContext)
        {
            Context.Current.GetContainer().Register(updateSystem);
            Context.Current.GetContainer().Register(Localization.Current);
        }

        PublisherService.Register();
        this.PushEvent(EventTracking.tap_to_play);
    }

    protected override void OnUpdate() => updateSystem.OnUpdate(Frame.Seconds);
}
