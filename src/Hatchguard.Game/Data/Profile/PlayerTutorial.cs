using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>How far the player is in the tutorial, whose steps count from 1.</summary>
public sealed class PlayerTutorial
{
    private readonly PlayerTutorialData tutorialData =
        SaveDocument.LoadOrCreate(KeyUtils.TUTORIAL, () => new PlayerTutorialData());

    public bool IsOver => GetStep() > (int)TutorialStep.Merge;

    public int GetStep() => tutorialData.currentStep;

    public void AddStep(int step) => SetStep(GetStep() + step);

    public void SetStep(int step)
    {
        tutorialData.currentStep = step;
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.TUTORIAL, tutorialData);
}

/// <summary>The document of <see cref="PlayerTutorial"/>.</summary>
public sealed class PlayerTutorialData : ISaveBody
{
    [JsonRequired] public int currentStep = 1;

    public bool IsSound() => currentStep >= 1 && Plausible.Count(currentStep);
}
