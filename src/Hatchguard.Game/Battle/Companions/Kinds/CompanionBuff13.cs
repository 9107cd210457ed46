namespace Hatchguard.Game.Battle;

/// <summary>Fires a volley of darts from a point of the road every period.</summary>
public sealed class CompanionBuff13() : TimedCompanion<CompanionBuff13Properties>(CompanionBuff.Object13)
{
    private CompanionBuff13Process process => field ??= new(Tuning);

    // A volley may outlast the companion, but not the battle.
    protected override void Act() => companionSlot.RunOnHost(process.Execute());
}

/// <summary>One volley: rings of darts, one after another from the same point.</summary>
public sealed class CompanionBuff13Process(CompanionBuff13Properties data)
{
    private const float SecondsBetweenRings = 0.75f;
    private const float FullTurn = 360;

    public IEnumerable<Wait> Execute()
    {
        var centre = UtilityExtension.GetRandomPointInPath();
        for (var ring = 0; ring < data.turn; ring++)
        {
            for (var dart = 0; dart < FullTurn / data.angle; dart++)
            {
                CompanionObjects.Place(CompanionBuff.Object13, centre)?.Get<CompanionBuff13Dart>()
                    ?.SetData(dart * data.angle, isRun: true, data.dartDame, data.dartRange);
            }
            yield return Wait.Seconds(SecondsBetweenRings);
        }
    }
}
