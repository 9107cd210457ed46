namespace Hatchguard.Game.Foundation;

/// <summary>Names and numbers that several features share.</summary>
public static class GameConstant
{
    public const string BOOT_SCENE = "MenuScene";
    public const string MAIN_UI = "UIScene";
    public const string GAME_PLAY = "GamePlay";

    /// <summary>An item id is its kind times this, plus its tier.</summary>
    public const int ITEM_ID_CONSTANT = 1000;

    /// <summary>The size of the id block of heroes, and of enemies.</summary>
    public const int CHARACTER_ID_CONSTANT = 10000;

    /// <summary>Seconds between two saves of the last-online time.</summary>
    public const int TIME_INTERVAL_SAVE_TIME = 10;

    /// <summary>Seconds of the countdown before a battle's first round.</summary>
    public const int TIME_TO_PREPARE = 8;

    /// <summary>The top item tier that merging reaches.</summary>
    public const int MAX_ITEM_UPGRADE = 4;

    public const string FILL_PHASE = Visual.FillPhaseProperty;
    public const string FILL_COLOR = Visual.FillColorProperty;

    public const string PROJECTILE_LAYER = "projectile";
    public const string ALLY_LAYER = "ally";
    public const string ENEMY_LAYER = "enemy";
    public const string DEFAULT_LAYER = "default";
}
