using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvra;

/// <summary>A save as JSON: <c>{"version":1,"ints":{},"floats":{},"strings":{}}</c>.</summary>
public static class SaveFormat
{
    /// <summary>
    /// The longest key or text that a save holds, in UTF-16 characters: well within what the writer can write, so
    /// that whatever is read can be written again.
    /// </summary>
    public const int MaxTextLength = 100_000_000;

    /// <summary>
    /// The most bytes that a save may take: a late game's save takes a few kilobytes, and the longest text a hundred
    /// megabytes. What is larger is no save but damage, or a file that never ends, and is not read; and no save larger
    /// is ever written, so that every save that the game wrote can be read again.
    /// </summary>
    public const int MaxLength = 128 << 20;

    private const int Version = 1;

    // A nested value is only one bad value among good ones, but the parse slows with the square of the depth: a few
    // thousand levels read in a blink, while millions would freeze the start. Deeper than this, the file is damaged.
    private static readonly JsonDocumentOptions s_Reading = new() { MaxDepth = 10_000 };

    // Keys begin with "<Root>", which the default encoder would make unreadable.
    private static readonly JsonWriterOptions s_Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="SaveTooLargeException">The save would be longer than <see cref="MaxLength"/>.</exception>
    public static void Write(SaveData data, IBufferWriter<byte> into)
    {
        using var json = new Utf8JsonWriter(into, s_Options);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        WriteSection(json, "ints", data.Ints, static (json, value) => json.WriteNumberValue(value));
        WriteSection(json, "floats", data.Floats, static (json, value) => json.WriteNumberValue(value));
        WriteSection(json, "strings", data.Strings, static (json, value) => json.WriteStringValue(value));
        json.WriteEndObject();
        json.Flush();
        if (json.BytesCommitted > MaxLength)
        {
            throw new SaveTooLargeException(json.BytesCommitted);
        }
    }

    /// <summary>Null for bytes that are no save. A single bad value, or section, is logged and left out.</summary>
    /// <exception cref="NotSupportedException">The save is of a newer version.</exception>
    public static SaveData? Read(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            // Text editors like to add a byte order mark.
            var mark = Encoding.UTF8.Preamble;
            using var document = JsonDocument.Parse(bytes.Span.StartsWith(mark) ? bytes[mark.Length..] : bytes, s_Reading);
            var root = document.RootElement;
            // A version that is no whole number, such as 1e400, is damage: no newer game could read it either.
            return !root.GetProperty("version").TryGetInt32(out int version) ? null
                : version > Version ? throw new NotSupportedException($"The save has version {version}.")
                : version == Version ? ReadValues(root)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static SaveData ReadValues(JsonElement root)
    {
        var data = new SaveData();
        ReadSection(root, "ints", data.Ints, value => value.GetInt32());
        ReadSection(root, "floats", data.Floats, value =>
            value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException());
        ReadSection(root, "strings", data.Strings, value =>
            value.GetString() is { } text ? Holdable(text) : throw new FormatException());
        return data;
    }

    private static void ReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, Func<JsonElement, T> read)
    {
        // Only the keys of a damaged section are lost; the rest of the save is as good as it was.
        if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            string fault = section.ValueKind == JsonValueKind.Undefined ? "missing" : $"not keys with values ({section.ValueKind})";
            EngineLog.Error($"The save's {name} are {fault}; each of them takes its default.");
            return;
        }

        foreach (var entry in section.EnumerateObject())
        {
            if (KeyOf(entry) is not { } key)
            {
                EngineLog.Error($"A saved key among the {name} is no text that a save can hold; it is left out.");
                continue;
            }

            try
            {
                into[key] = read(entry.Value);
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                string fault = exception is TooLongException ? "is longer than a save can hold" : $"does not belong among the {name}";
                EngineLog.Error($"The saved value '{key}' {fault}; its default is used.");
            }
        }
    }

    /// <summary>Null for a name with half of a surrogate pair, which is no text, or one too long to be written again.</summary>
    private static string? KeyOf(JsonProperty entry)
    {
        try
        {
            return entry.Name.Length <= MaxTextLength ? entry.Name : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <exception cref="TooLongException">The text could not be written again.</exception>
    private static string Holdable(string text) => text.Length <= MaxTextLength ? text : throw new TooLongException();

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            write(json, value);
        }

        json.WriteEndObject();
    }
}

/// <summary>A key or a text longer than a save can hold.</summary>
internal sealed class TooLongException() : FormatException($"Longer than {SaveFormat.MaxTextLength} characters.");

/// <summary>A save that would be larger than the game reads back, and so is not written.</summary>
internal sealed class SaveTooLargeException(long bytes)
    : IOException($"The save would take {bytes:N0} bytes, more than the {SaveFormat.MaxLength:N0} that a save may.");
