/*
 * Reads and writes language, music, sound and graphics choices in the device preferences, with a
 * default for each one never set. Sound and graphics setters store the value and also push it to
 * the audio or screen settings, whereas getters only read. Language alone is also cached in a
 * static field, which the reset hook clears.
 */
namespace Ironvale.Game;

/// <summary>
/// Stored by number, so reordering these members would change the meaning of saved settings.
/// </summary>
public enum GraphicsLevel
{
    Low,
    Middle,
    Height,
}

/// <summary>The settings of this device. They live in the preferences, so a cloud copy never changes them.</summary>
public static class SettingHandle
{
    public const string LanguageKey = "SystemLanguage";
    public const string MusicKey = "music";
    public const string SoundKey = "sound";
    public const string GraphicsKey = "graphics";

    /// <summary>
    /// Null until first asked for; GetLanguage then fills it from the preferences.
    /// </summary>
    static SystemLanguage? _language;

    [OnReset]
    static void ResetStatics() => _language = null;

    [BeforeFirstScene]
    static void SpeakOnTheFailureScreen() => ContentFailureScreen.Language = GetLanguage;

    public static bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>The language the player chose, or else the device's.</summary>
    public static SystemLanguage GetLanguage() =>
        _language ??= Unify((SystemLanguage)Preferences.GetInt(LanguageKey, (int)App.Device.Language));

    public static void SetLanguage(SystemLanguage language)
    {
        // Set before the refresh, so that a text calling GetLanguage meanwhile gets the new
        // language.
        _language = Unify(language);
        Preferences.SetInt(LanguageKey, (int)_language);
        LocalizedTextManager.RefreshAllLastingText();
    }

    public static bool GetMusic() => Preferences.GetInt(MusicKey, 1) == 1;

    public static void SetMusic(bool isOn)
    {
        Preferences.SetInt(MusicKey, isOn ? 1 : 0);
        AudioManager.SetMusicEnable(isOn);
    }

    public static bool GetSound() => Preferences.GetInt(SoundKey, 1) == 1;

    public static void SetSound(bool isOn)
    {
        Preferences.SetInt(SoundKey, isOn ? 1 : 0);
        AudioManager.SetSoundEnable(isOn);
    }

    public static GraphicsLevel GetGraphics() =>
        (GraphicsLevel)Preferences.GetInt(GraphicsKey, (int)GraphicsLevel.Middle);

    public static void SetGraphics(GraphicsLevel level)
    {
        if (Enum.IsDefined(level))
        {
            // Low runs at 30 frames, the others at 60; on a 2000-pixel-high screen, Middle caps
            // drawing at 1700.
            Screen.TargetFrameRate = level == GraphicsLevel.Low ? 30 : 60;
            if (level != GraphicsLevel.Height)
                SetResolution(level == GraphicsLevel.Low ? 0.7f : 0.85f);
        }
        Preferences.SetInt(GraphicsKey, (int)level);
    }

    /// <summary>Caps the size drawn at to a fraction of the full one.</summary>
    public static void SetResolution(float ratio) => Screen.MaxDrawHeight = (int)(Screen.Height * ratio);

    /// <summary>
    /// Applied on both reading and writing, so GetLanguage never returns ChineseSimplified.
    /// </summary>
    static SystemLanguage Unify(SystemLanguage language) =>
        language == SystemLanguage.ChineseSimplified ? SystemLanguage.Chinese : language;
}
