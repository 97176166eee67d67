namespace Ironvale.Framework;

/// <summary>Named values that last until the game quits. A key holds an integer, a float and a text side by side.</summary>
public static class Session
{
    static SessionBehaviour Service => KernelInternalComponent.instance.GetSessionBehaviour();

    public static string GetString(string key) => Service.GetString(key);

    public static int GetInt(string key) => Service.GetInt(key);

    public static float GetFloat(string key) => Service.GetFloat(key);

    public static void SetString(string key, string value) => Service.SetString(key, value);

    public static void SetInt(string key, int value) => Service.SetInt(key, value);

    public static void SetFloat(string key, float value) => Service.SetFloat(key, value);
}

/// <summary>The service behind <see cref="Session"/>.</summary>
public sealed class SessionBehaviour : WorkBehaviour
{
    readonly Dictionary<string, SessionStruct> sessionData = [];

    /// <summary>Empty for an unknown key, but null for one that holds only numbers.</summary>
    public string GetString(string key) => sessionData.TryGetValue(key, out var values) ? values.stringValue : "";

    public int GetInt(string key) => Read(key).intValue;

    public float GetFloat(string key) => Read(key).floatValue;

    public void SetString(string key, string value) => sessionData[key] = Read(key) with { stringValue = value };

    public void SetInt(string key, int value) => sessionData[key] = Read(key) with { intValue = value };

    public void SetFloat(string key, float value) => sessionData[key] = Read(key) with { floatValue = value };

    public void DeleteKey(string key) => sessionData.Remove(key);

    public bool ContainsKey(string key) => sessionData.ContainsKey(key);

    SessionStruct Read(string key) => sessionData.GetValueOrDefault(key);

    readonly record struct SessionStruct(int intValue, float floatValue, string stringValue);
}
