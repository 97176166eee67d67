using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ironvale.Game;

/// <summary>The records as the JSON text that the cloud keeps: their fields by name, and nothing else.</summary>
public static class CloudDocument
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, RefuseGaps } },
    };

    public static string Write(LocalData records) => JsonSerializer.Serialize(records, Options);

    /// <exception cref="JsonException">The text does not parse, or is not a whole set of records.</exception>
    public static LocalData Read(string text) =>
        JsonSerializer.Deserialize<LocalData>(text, Options) ?? throw new JsonException("The document is null.");

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Object)
            foreach (
                var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList()
            )
                type.Properties.Remove(property);
    }

    // What is read here may be saved over the player's files, and a null that the rules do not expect would then
    // end every later start.
    static void RefuseGaps(JsonTypeInfo type)
    {
        bool isDocument = type.Type == typeof(LocalData);
        foreach (var member in type.Properties.Where(member => member.Set != null))
        {
            var set = member.Set;
            member.IsRequired = isDocument;
            member.Set = (owner, value) =>
            {
                if (value != null)
                    set(owner, value);
                else if (isDocument)
                    throw new JsonException($"{member.Name} is null.");
            };
        }

        // An offer that has closed leaves a null behind; no other list or map holds one.
        if (
            type.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary
            && type.ElementType != typeof(MaterialGiftItem)
            && type.ElementType != typeof(string)
        )
            type.OnDeserialized = collection =>
            {
                var elements = collection is IDictionary map ? map.Values : (IEnumerable)collection;
                if (elements.Cast<object>().Contains(null))
                    throw new JsonException($"A {type.ElementType.Name} is null.");
            };
    }
}
