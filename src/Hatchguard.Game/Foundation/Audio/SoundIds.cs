namespace Hatchguard.Game.Foundation;

/// <summary>The interface's sounds; a clip is named after its id in lower case.</summary>
public enum SoundUI
{
    NONE = -1,
    SFX_UI_BACK = 0,
    SFX_UI_SELECT = 1,
    SFX_UI_POPUP_CLOSE = 2,
    SFX_UI_POPUP_OPEN = 3,
}

/// <summary>The battle's sounds.</summary>
public enum SoundGamePlay
{
    NONE = -1,
}

/// <summary>The pieces of background music.</summary>
public enum MusicType
{
    M_BATTLE_PVP = 1,
}
