/*
 * Keeps the settings in one in-memory document, loaded or created with the module. Getters read
 * that document, and each setter changes it and then writes it out whole through Save, so callers
 * need no save of their own.
 */
using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The player's choice of music, sound and language.</summary>
public sealed class PlayerSetting
{
    private readonly PlayerSettingData settingData =
        SaveDocument.LoadOrCreate(KeyUtils.SETTING_DATA, () => new PlayerSettingData());

    public bool IsOpenMusic() => settingData.onMusic;

    public bool IsOpenSound() => settingData.onSound;

    public int GetCurrentLanguage() => settingData.language;

    /// <summary>Flips the switch.</summary>
    public void SetOpenMusic()
    {
        settingData.onMusic = !settingData.onMusic;
        Save();
    }

    /// <summary>Flips the switch.</summary>
    public void SetOpenSound()
    {
        settingData.onSound = !settingData.onSound;
        Save();
    }

    public void SetLanguage(int language)
    {
        settingData.language = language;
        Save();
    }

    public void Save()
    {
        Log.Info("setting");
        SaveDocument.Save(KeyUtils.SETTING_DATA, settingData);
    }
}

/// <summary>The document of <see cref="PlayerSetting"/>.</summary>
public sealed class PlayerSettingData : ISaveBody
{
    public bool onMusic = true;
    public bool onSound = true;
    /// <summary>
    /// Deserializing fails if a document lacks this value, whereas a missing music or sound switch
    /// just stays on.
    /// </summary>
    [JsonRequired] public int language = (int)DeviceLanguage.English;

    /// <summary>
    /// Only numbers defined in DeviceLanguage pass, so SetLanguage, which stores its argument
    /// unchecked, must be given one of them.
    /// </summary>
    public bool IsSound() => Enum.IsDefined((DeviceLanguage)language);
}
