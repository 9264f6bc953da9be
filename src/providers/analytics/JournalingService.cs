using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelorix.Providers;

/// <summary>
/// An analytics service that sends nothing anywhere: it appends each call it receives as one line of JSON to a file of its
/// own, off the frame thread.
/// </summary>
public abstract class JournalingService(string name) : IDisposable
{
    /// <summary>A file that would grow past this keeps only its newer half.</summary>
    public const int MaxBytes = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = World.Current.Data.PathOf($"analytics/{name}.jsonl");
    Task writing = Task.CompletedTask;
    bool hasWarned;

    /// <summary>Returns when every line has been written.</summary>
    public void Dispose() => writing.Wait();

    protected void Record(string call, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["call"] = call };
        foreach (var (key, value) in details) line[key] = ToJson(value);
        writing = writing.ContinueWith(_ => Append(line), TaskScheduler.Default);
    }

    protected static JsonObject ToJson<T>(IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var map = new JsonObject();
        foreach (var (key, value) in parameters ?? []) map[key] = ToJson(value);
        return map;
    }

    static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        JsonNode node => node,
        bool flag => flag,
        int whole => whole,
        long whole => whole,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => value.ToString(),
    };

    void Append(JsonObject line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line.ToJsonString(Readable) + "\n");
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + bytes.Length > MaxBytes) DropOlderHalf();
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            if (!hasWarned) Log.Warning($"The {name} analytics cannot be written: {error.Message}");
            hasWarned = true;
        }
    }

    void DropOlderHalf()
    {
        var all = File.ReadAllBytes(path).AsSpan();
        var newer = all[^Math.Min(all.Length, MaxBytes / 2)..];

        // Beside the journal first, so that a crash or a full disk cannot leave it cut short.
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        File.Move(temporary, path, overwrite: true);
    }
}
