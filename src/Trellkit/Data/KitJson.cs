using System.Text.Json;

namespace QuillfenCorp.Trellkit;

/// <summary>The kit's one form of JSON: every public field under its own name, in declaration order, nulls included.</summary>
static class KitJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null when the text is missing or is not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
