using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ironvale.Framework;

/// <summary>The JSON of the catalogue, the bundle list and the version file: a record's public fields, by name.</summary>
public static class ResourceJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.TrimStart('\uFEFF'), options)
        ?? throw new JsonException($"The document holds no {typeof(T).Name}.");

    /// <inheritdoc cref="Parse{T}(string)"/>
    public static T Parse<T>(byte[] utf8) => Parse<T>(Encoding.UTF8.GetString(utf8));
}
