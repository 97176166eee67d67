using System.Buffers.Binary;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ironvale.Framework;

/// <summary>
/// Reads and writes save files. A binary one is a 32-bit little-endian length, then that many bytes: the record's
/// <see cref="ObjectGraph"/>, filled up with zeros. The "Async" saves are done by the save worker and log their failures.
/// </summary>
public static partial class FileHelper
{
    static readonly List<JsonConverter> _converters = [];
    static JsonSerializerOptions _deserializeSettings = JsonSettings();

    /// <summary>Adds a converter to those used for reading and writing JSON records.</summary>
    public static void ConverterRegister(JsonConverter converter)
    {
        _converters.Add(converter);
        _deserializeSettings = JsonSettings();
    }

    public static object LoadBinary(string path, Type type, bool createDirectory) =>
        Load(path, type, createDirectory, ParseBinary);

    public static T LoadBinary<T>(string path, bool createDirectory) => (T)LoadBinary(path, typeof(T), createDirectory);

    public static T LoadBinary<T>(string path, string backup, bool createDirectory) =>
        LoadBinary<T>(MainOrBackup(path, backup), createDirectory);

    public static object LoadJson(string path, Type type, bool createDirectory) =>
        Load(path, type, createDirectory, ParseJson);

    public static T LoadJson<T>(string path, bool createDirectory) => (T)LoadJson(path, typeof(T), createDirectory);

    public static T LoadJson<T>(string path, string backup, bool createDirectory) =>
        LoadJson<T>(MainOrBackup(path, backup), createDirectory);

    public static void SaveBinaryAsync(object data, string savePath, string backupPath = null) =>
        WriteLater(() => BinaryContents(data), savePath, backupPath);

    public static void SaveBinarySync(object data, string savePath, string backupPath = null) =>
        WriteNow(BinaryContents(data), savePath, backupPath);

    public static void SaveBinarySync(byte[] bytes, string savePath, string backupPath = null)
    {
        if (bytes.Length > 0)
            WriteNow(WithLength(bytes), savePath, backupPath);
    }

    public static void WriteBinary(int byteLength, byte[] bytes, string savePath) =>
        SaveBinarySync(bytes[..byteLength], savePath);

    public static void SaveJsonAsync(object data, string savePath, string backupPath = null) =>
        WriteLater(() => JsonContents(data), savePath, backupPath);

    public static void SaveJsonSync<T>(T data, string savePath, string backupPath = null) =>
        WriteNow(JsonContents(data), savePath, backupPath);

    public static void SaveJsonSync(string json, string savePath, string backupPath = null)
    {
        if (!string.IsNullOrEmpty(json))
            WriteNow(Encoding.UTF8.GetBytes(json), savePath, backupPath);
    }

    /// <summary>
    /// Writes the records' files as one set, at once, with the note <see cref="DataFile.Journal"/> beside them; see
    /// <see cref="SafeFile.ReplaceTogether"/>.
    /// </summary>
    /// <exception cref="IOException">Nothing was written, or a file is still to be replaced at the next start.</exception>
    public static void SaveTogether(IReadOnlyList<(object Data, string SavePath, bool IsBinary)> records) =>
        WriteTogether([
            .. records.Select(record =>
                (record.SavePath, record.IsBinary ? BinaryContents(record.Data) : JsonContents(record.Data))
            ),
        ]);

    /// <summary>Finishes a set that a crash interrupted. Run before any of its files is read.</summary>
    public static FinishedSet FinishSavingTogether(string note) => SafeFile.FinishReplacing(note);

    public static void WriteText(string text, string savePath) =>
        WriteNow(Encoding.UTF8.GetBytes(text), savePath, null);

    /// <summary>
    /// The most that a record's file may hold: anything larger is damage, told without being read. A long play leaves
    /// no record above 35 KB (the backpack, a few hundred pieces after half an hour of random play from a new
    /// start; 17 KB after the campaign). A piece takes some 65 bytes of the graph, and the file up to twice its graph,
    /// so this leaves room for thirty to sixty thousand pieces, while a hostile record at the bound costs the start
    /// some thirty megabytes to refuse.
    /// </summary>
    public const int LargestRecord = 4 << 20;

    static object Load(string path, Type type, bool createDirectory, Func<byte[], Type, object> parse)
    {
        var kind = SafeFile.KindOf(path, followLinks: true);
        // A link that leads nowhere is no new player's: the record it held is out of reach, which is told.
        if (kind == FileKind.Missing && SafeFile.KindOf(path) != FileKind.Link)
        {
            if (createDirectory)
                LogFailure(path, () => MakeFolderOf(path));
            return Activator.CreateInstance(type);
        }
        try
        {
            // The game never leaves an empty record: one is damage, as anything that is not a file at all.
            if (kind == FileKind.Missing)
                throw new InvalidDataException("It is a link that leads nowhere.");
            if (kind != FileKind.File)
                throw new InvalidDataException("It is not a file.");
            // What is opened is told again from the opened file: something else may have taken its place meanwhile.
            byte[] file = SafeFile.ReadAll(path, LargestRecord);
            if (file.Length == 0)
                throw new InvalidDataException("It is empty.");
            return parse(file, type);
        }
        catch (Exception error)
            when (error is InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSaveException(path, error);
        }
    }

    /// <summary>
    /// Makes the folder of a record that is not there yet. One that cannot be made is told as a failing save at once,
    /// before any save is asked for, so that a new player hears of it before the first fight.
    /// </summary>
    static void MakeFolderOf(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Note(path, SaveTrouble.Of(path, error));
            throw;
        }
    }

    static object ParseBinary(byte[] file, Type type)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(file, out int length) || length < 0)
            throw new InvalidDataException("It does not begin with a length.");
        return ObjectGraph.Read(new(file, sizeof(int), Math.Min(length, file.Length - sizeof(int))), type);
    }

    static object ParseJson(byte[] file, Type type) =>
        JsonSerializer.Deserialize(
            file.AsSpan(file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0),
            type,
            _deserializeSettings
        ) ?? throw new InvalidDataException("It holds no record.");

    static byte[] BinaryContents(object data)
    {
        using var buffer = new MemoryStream();
        ObjectGraph.Write(buffer, data);
        return WithLength(buffer.GetBuffer());
    }

    static byte[] JsonContents(object data) => JsonSerializer.SerializeToUtf8Bytes(data, _deserializeSettings);

    static byte[] WithLength(byte[] body)
    {
        byte[] contents = new byte[sizeof(int) + body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(contents, body.Length);
        body.CopyTo(contents, sizeof(int));
        return contents;
    }

    static bool HasContents(string path) =>
        SafeFile.KindOf(path, followLinks: true) == FileKind.File && new FileInfo(path).Length > 0;

    static string MainOrBackup(string path, string backup) => !HasContents(path) && HasContents(backup) ? backup : path;

    static JsonSerializerOptions JsonSettings()
    {
        var settings = new JsonSerializerOptions { IncludeFields = true, IgnoreReadOnlyProperties = true };
        _converters.ForEach(settings.Converters.Add);
        return settings;
    }
}
