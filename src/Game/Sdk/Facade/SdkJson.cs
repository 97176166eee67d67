using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ironvale.Game;

/// <summary>The JSON that passes between the game and the SDKs.</summary>
static class SdkJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a text that should be an object. Anything else is logged, without its content, and reads as empty.</summary>
    public static JsonObject ReadObject(string text, string what)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text ?? "", documentOptions: strict) is JsonObject json)
                return json;
        }
        catch (JsonException) { }
        Log.Error($"{what} is not a JSON object.");
        return [];
    }

    /// <summary>A member as text, and empty when there is none.</summary>
    public static string Text(this JsonNode json, string member) => (json as JsonObject)?[member]?.ToString() ?? "";
}
