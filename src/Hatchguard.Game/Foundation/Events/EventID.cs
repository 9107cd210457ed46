namespace Hatchguard.Game.Foundation;

/// <summary>The game-wide happenings that travel over the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    None = 0,
    UpdateResource = 1,
    EnemyDie = 2,
    ReduceStamina = 3,

    /// <summary>Carries a list of two slots: the one dropped on, then the dragged one.</summary>
    DropSlot = 4,

    /// <summary>Carries a list of two slots: the last one scanned, then the dragged one or null.</summary>
    AutoMerge = 5,

    /// <summary>Carries the new enemy.</summary>
    GenEnemy = 6,

    /// <summary>Carries a list of the filled slot and null.</summary>
    Roll = 7,

    /// <summary>Carries the resulting hero.</summary>
    Merge = 8,
    FinishGame = 50,

    /// <summary>Carries the attacking hero.</summary>
    Manok26001Atk = 100,

    /// <summary>Carries the fallen figurehead.</summary>
    CompanionBuff6_FigureHeadDie = 200,

    /// <summary>Carries the change as a float.</summary>
    CrowdControlUp = 300,

    /// <summary>Carries the change as a float.</summary>
    CrowdControlDown = 301,
    AddEggRateX2 = 302,
    RemoveEggRate2 = 303,
    BattlePassReset = 400,
    DailyCardReset = 401,
}
