/*
 * Follows the settings from the device's default to the player's choice and over a restart.
 * Reading the language stores nothing, so the device keeps deciding until SetLanguage is called.
 */
namespace Ironvale.Game.Tests;

public sealed class SettingTests
{
    [Fact]
    public void The_language_follows_the_device_until_one_is_chosen_and_settings_outlast_the_run()
    {
        using var game = new PlayerFixture();
        App.Device = new DeviceInfo { Language = SystemLanguage.ChineseSimplified };
        Assert.Equal(SystemLanguage.Chinese, SettingHandle.GetLanguage());
        Assert.False(SettingHandle.HasKey(SettingHandle.LanguageKey));

        SettingHandle.SetLanguage(SystemLanguage.ChineseTraditional);
        SettingHandle.SetMusic(false);
        SettingHandle.SetGraphics(GraphicsLevel.Low);
        Assert.Equal(30, Screen.TargetFrameRate);
        game.Restart();

        // Traditional Chinese is stored as its enum number, 41. Sound was never set, so it still
        // reads as on.
        Assert.Equal(41, Preferences.GetInt("SystemLanguage"));
        Assert.Equal(
            (false, true, GraphicsLevel.Low),
            (SettingHandle.GetMusic(), SettingHandle.GetSound(), SettingHandle.GetGraphics())
        );
    }
}
