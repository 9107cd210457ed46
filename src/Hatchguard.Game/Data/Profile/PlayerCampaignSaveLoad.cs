/*
 * Keeps the furthest stage won and the auto-merge switch in the save, beside a current stage that
 * replays can move back. Map ids are worked out from stage numbers, and the campaign table decides
 * what follows.
 */
using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The state behind <see cref="PlayerCampaign"/>; the picked stage and map last for one run only.</summary>
public sealed class PlayerCampaignSaveLoad : ISaveBody
{
    /// <summary>The position before the first stage.</summary>
    public const int NothingPassed = 101000;

    [JsonRequired] public int lastStagePass = NothingPassed;
    public bool isAutoMerge;
    [JsonIgnore] public int mapPick;
    [JsonIgnore] public int currentStage;

    private static CampaignConfigCollection Stages => LoadResourceController.GetCampaignConfigCollection();

    /// <summary>
    /// Must run after loading: the two ignored fields come out of the document as 0.
    /// </summary>
    public void SetDefaultMapPick() => (currentStage, mapPick) = (lastStagePass, GetAreaIdReached());

    public int GetLastStagePass() => lastStagePass;

    /// <summary>False for a replay, which only moves the current stage.</summary>
    public bool SetLastStagePass(int stage)
    {
        currentStage = stage;
        // With 101005 passed, a win at 101003 leaves 101005 and returns false, so the caller skips
        // saving.
        lastStagePass = Math.Max(lastStagePass, stage);
        return lastStagePass == stage;
    }

    public int GetCurrentStage() => currentStage;

    public void SetCurrentStage(int stage) => currentStage = stage;

    public int GetMapPick() => CampaignMapConfig.GetMapId(currentStage);

    public void SetMapPick(int mapId) => mapPick = mapId;

    public bool IsPickMap() => GetMapPick() > 0;

    public int GetAreaIdReached() => CampaignMapConfig.GetMapId(lastStagePass);

    public int GetMapIdLastStagePass() =>
        Stages.GetNextStage(lastStagePass) is { } next ? CampaignMapConfig.GetMapId(next.stage) : GetAreaIdReached() + 1;

    public bool GetAutoMerge() => isAutoMerge;

    public void SetAutoMerge() => isAutoMerge = !isAutoMerge;

    /// <summary>
    /// Asks the table, because PlayerCampaign.GetStageToPlay throws when no stage is found for the
    /// position.
    /// </summary>
    public bool IsSound() => Stages.GetStageToPlay(lastStagePass) is not null;
}
