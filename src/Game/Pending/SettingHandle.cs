/*
 * Reads the device language on each call, so nothing is cached.
 */
namespace Ironvale.Game;

public static class SettingHandle
{
    public static SystemLanguage GetLanguage() => App.Device.Language;
}
