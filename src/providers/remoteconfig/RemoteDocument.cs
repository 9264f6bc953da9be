/*
 * Reads a configuration document from a stream under a size limit and parses it into a dictionary.
 * Both readers fill a buffer and leave the limit to Decode; Parse then takes the text. Oversized
 * and malformed documents both end in InvalidDataException, with a message worded to complete the
 * caller's sentence.
 */
using System.Text;
using System.Text.Json;

namespace Pelorix.Providers;

/// <summary>A remote-configuration document: one flat JSON object of key to value.</summary>
static class RemoteDocument
{
    public const int MaxBytes = 256 * 1024;

    public static string ReadText(Stream stream)
    {
        // One byte over the limit: 262144 bytes pass, and a 262145th proves the document too large
        // without reading the rest.
        var buffer = new byte[MaxBytes + 1];
        return Decode(buffer, stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false));
    }

    public static async Task<string> ReadTextAsync(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxBytes + 1];
        return Decode(buffer, await stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancel));
    }

    /// <summary>Each value is a bool, a long, a finite double or a string, or none for anything else.</summary>
    /// <exception cref="InvalidDataException">The document is malformed.</exception>
    public static Dictionary<string, object?> Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object?> values = [];
            // A repeated key keeps its last value. A root that is not an object throws
            // InvalidOperationException here, which is caught below.
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"it is malformed ({error.Message})", error);
        }
    }

    /// <summary>
    /// GetString keeps a byte-order mark, which the JSON parser would reject, so it is trimmed.
    /// </summary>
    static string Decode(byte[] buffer, int length) => length <= MaxBytes
        ? Encoding.UTF8.GetString(buffer, 0, length).TrimStart('\uFEFF')
        : throw new InvalidDataException($"it is too large (over {MaxBytes / 1024} KB)");

    /// <summary>
    /// 3 becomes a long, while 40.0 becomes a double because TryGetInt64 takes no decimal point.
    /// Arrays, objects, nulls and numbers beyond a double's range give null.
    /// </summary>
    static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };
}
