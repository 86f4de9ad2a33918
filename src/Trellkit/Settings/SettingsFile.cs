using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuillfenCorp.Trellkit;

/// <summary>Reads settings from JSON files, each of which overrides those before it key by key.</summary>
public static class SettingsFile
{
    static readonly JsonDocumentOptions Syntax = new() { AllowDuplicateProperties = false };

    static readonly JsonSerializerOptions Shape = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <exception cref="SettingsException">A file is missing or malformed, or has an unknown key or a wrong value.</exception>
    public static T Load<T>(params IEnumerable<string> paths) where T : KitSettings, new()
    {
        var merged = new JsonObject();
        var settings = new T();
        foreach (var path in paths)
        {
            Merge(merged, Parse(path), typeof(T), path, keyPrefix: "");
            // Read after every file, so that a wrong value is blamed on the file that brought it.
            settings = Read<T>(merged, path);
        }
        return settings;
    }

    static JsonObject Parse(string path)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject
                ?? throw new SettingsException(path, "must hold one JSON object");

            // Texts are only decoded when they are used, so a broken escape in one has to be brought out here.
            root.ToJsonString();
            return root;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            var detail = exception is JsonException { LineNumber: { } line }
                ? $"see line {line + 1}"
                : exception.Message.TrimEnd('.');
            throw new SettingsException(path, $"is not valid JSON: {detail}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException(path, $"cannot be read: {exception.Message.TrimEnd('.')}");
        }
    }

    static void Merge(JsonObject into, JsonObject from, Type type, string path, string keyPrefix)
    {
        var known = Shape.GetTypeInfo(type).Properties;
        foreach (var (key, value) in from)
        {
            var property = known.FirstOrDefault(property => property.Name == key && property.Set is not null)
                ?? throw new SettingsException(path, $"has the unknown key \"{keyPrefix}{key}\"");
            if (value is JsonObject section && Shape.GetTypeInfo(property.PropertyType).Kind == JsonTypeInfoKind.Object)
                Merge((into[key] ??= new JsonObject()).AsObject(), section, property.PropertyType, path, $"{keyPrefix}{key}.");
            else
                into[key] = value?.DeepClone();
        }
    }

    static T Read<T>(JsonObject merged, string path) where T : KitSettings
    {
        T settings;
        try
        {
            settings = merged.Deserialize<T>(Shape)!;
        }
        catch (JsonException exception)
        {
            throw WrongValue(path, exception.Path?.TrimStart('$', '.'));
        }
        // The reader takes any number for an enumeration, and does not look for nulls inside a list.
        if (!Enum.IsDefined(settings.buildKind))
            throw WrongValue(path, nameof(settings.buildKind));
        return settings.QFConfig.ABSamples.Contains(null!) ? throw WrongValue(path, "QFConfig.ABSamples") : settings;
    }

    static SettingsException WrongValue(string path, string? key) => new(path, $"has a wrong kind of value for \"{key}\"");
}

/// <summary>A settings file was refused. The message names the file and the key, and is fit to show as it is.</summary>
public sealed class SettingsException(string path, string problem) : Exception($"The settings file {path} {problem}.");
