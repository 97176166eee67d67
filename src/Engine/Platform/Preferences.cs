using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Ironvale.Engine;

/// <summary>Small settings that outlive a run. Keys are case-sensitive, and every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// The most that the file may hold. It holds a handful of short settings, well under a kilobyte; what is larger
    /// is none of the game's, and is kept aside unread.
    /// </summary>
    const long LargestFile = 64 << 10;

    static Dictionary<string, string> values = [];
    static string path;

    /// <summary>Where preferences that could not be read were kept at this start, for the player to be told; else null.</summary>
    public static string KeptAside { get; private set; }

    /// <summary>Why the last write failed, in the system's words; null once one has worked.</summary>
    static string lastFailure;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Write();
    }

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    /// <param name="isWritable">False to read them and never write: changes then last only for the run.</param>
    internal static void Load(string folder, bool isWritable = true)
    {
        values = [];
        KeptAside = null;
        lastFailure = null;
        path = folder == null ? null : Path.Combine(folder, FileName);
        try
        {
            // Only a file is opened: a pipe in its place would hold the start for ever.
            var kind = SafeFile.KindOf(path, followLinks: true);
            if (kind == FileKind.File)
                values =
                    JsonSerializer.Deserialize<Dictionary<string, string>>(SafeFile.ReadAll(path, LargestFile)) ?? [];
            else if (kind == FileKind.Missing && SafeFile.KindOf(path) == FileKind.Link)
                // Whatever it led to is out of reach; written over, it would be gone unseen.
                throw new IOException($"'{path}' is a link that leads nowhere.");
            else if (kind != FileKind.Missing)
                throw new IOException($"'{path}' is not a file.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Kept aside, so that the next change does not write over them, nor the next start warn again.
            string aside = isWritable ? SafeFile.KeepAside(path) : path;
            if (aside != path)
                KeptAside = aside;
            Log.Warning(
                $"The preferences could not be read and start afresh, kept as {aside}: {Excerpt.Of(exception.Message, Excerpt.Message)}"
            );
        }
        if (!isWritable)
            path = null;
    }

    static void Write()
    {
        if (path == null)
            return;
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values));
            lastFailure = null;
        }
        catch (Exception failure)
        {
            // Every change is written: while the folder stays out of reach, each would fail as the one before.
            if (failure.Message == lastFailure)
                return;
            lastFailure = failure.Message;
            if (failure is IOException or UnauthorizedAccessException)
                Log.Warning($"The preferences could not be saved: {failure.Message}");
            else
                Log.Exception(failure);
        }
    }
}
