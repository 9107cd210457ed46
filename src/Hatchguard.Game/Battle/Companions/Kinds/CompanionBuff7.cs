namespace Hatchguard.Game.Battle;

/// <summary>Lays a mine on the road every period, up to a limit. The mines stay when the companion goes.</summary>
public sealed class CompanionBuff7() : TimedCompanion<CompanionBuff7Properties>(CompanionBuff.Object7)
{
    /// <summary>The lives of the mines laid: one that went off may be back on the road as another zone's.</summary>
    private readonly List<Life> boomList = [];

    protected override bool CanAct => boomList.Count < Tuning.maxCount;

    protected override void Tick() => boomList.RemoveAll(static mine => mine.IsOver);

    protected override void Act()
    {
        if (CompanionObjects.PlaceOnTheRoad(buffType) is not { } mine)
            return;
        boomList.Add(mine.Life);
        mine.Require<CompanionBuff7Boom>().SetProperty(Tuning);
    }
}
