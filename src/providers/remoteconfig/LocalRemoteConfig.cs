/*
 * Loads one flat JSON document and serves its values by key, with the defaults behind them.
 * FetchAsync starts the load, and ActivateAsync puts a finished load into use; until then a fetch
 * changes no answer. An HTTP(S) address is looked up in the cache and downloaded if no fresh copy
 * is there, while a file is read directly. A failed load is logged, rethrown through the task and
 * leaves the active values as they were.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zephrel.RemoteConfig;

namespace Pelorix.Providers;

/// <summary>Remote configuration from one document: a file, an HTTP(S) address, or the document in the data folder.</summary>
public sealed class LocalRemoteConfig(string? source, bool waitsForNetwork) : IRemoteConfigService
{
    public const string DefaultFileName = "remote-config.json";
    const string CacheFileName = "remote-config-cache.json";

    readonly DataFolder data = World.Current.Data;
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, object?> active = [];
    /// <summary>
    /// Kept whether it succeeds or fails: a later FetchAsync gets the same task, and its own
    /// expiration and timeout go unused.
    /// </summary>
    Task<Dictionary<string, object?>>? fetch;

    public string Name => nameof(LocalRemoteConfig);

    bool LooksLikeAddress => source?.Contains("://") == true;

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    /// <summary>The fetches of one start share one read, and so at most one warning.</summary>
    public Task FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout)
    {
        fetch ??= LoadAsync(cacheExpiration, timeout);
        // WaitAny blocks until the load ends but, unlike Wait, does not throw its exception; the
        // caller meets that in the returned task.
        if (waitsForNetwork) Task.WaitAny(fetch);
        return fetch;
    }

    public Task ActivateAsync()
    {
        // A load that is still running or has failed changes nothing, and the returned task is
        // complete either way.
        if (fetch is { IsCompletedSuccessfully: true }) active = fetch.Result;
        return Task.CompletedTask;
    }

    public bool ContainsKey(string key) => active.ContainsKey(key) || defaults.ContainsKey(key);

    /// <summary>
    /// An active value goes before a default, even an active null. The result is false when the key
    /// is missing, null or of another type: 40.5 asked for as a long fails the round trip through
    /// the cast, stays a double and is not found.
    /// </summary>
    public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
    {
        // JSON has one kind of number: 3 is a fine double, and 40.0 a fine long.
        var held = active.GetValueOrDefault(key, defaults.GetValueOrDefault(key)) switch
        {
            long whole when typeof(T) == typeof(double) => (double)whole,
            double number when typeof(T) == typeof(long) && (long)number == number => (long)number,
            var other => other,
        };
        value = held is T typed ? typed : default;
        return held is T;
    }

    // Only a download is really asynchronous: a file's values arrive in the same frame on every run.
    async Task<Dictionary<string, object?>> LoadAsync(TimeSpan cacheExpiration, TimeSpan timeout)
    {
        // An absolute file path can parse as a URI as well, so the scheme decides; null sends the
        // load to ReadFile.
        var address = Uri.TryCreate(source, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        try
        {
            if (address is null) return ReadFile();
            if (ReadCache(address, cacheExpiration) is { } cached) return cached;

            // FetchAsync may be blocking the calling thread, so nothing after this await may need
            // that thread, or the wait could not end.
            var text = await Task.Run(() => DownloadAsync(address, timeout)).ConfigureAwait(false);
            var values = RemoteDocument.Parse(text);
            // Written only after Parse has succeeded, so a malformed download does not replace a
            // good copy.
            data.Write(CacheFileName, Json.Write(new CachedDocument(Fingerprint(address), Clock.UtcNow, text)));
            return values;
        }
        catch (Exception error)
        {
            Log.Warning($"The remote configuration {NameForLog(address)} is not used: {CauseOf(error)}.");
            throw;
        }
    }

    Dictionary<string, object?> ReadFile()
    {
        if (LooksLikeAddress) throw new InvalidDataException("it is not a valid HTTP(S) address");
        // With no source named, a missing document just means no values; a named file that is
        // missing fails in OpenRead.
        if (source is null && !data.Exists(DefaultFileName)) return [];
        using var file = File.OpenRead(source ?? data.PathOf(DefaultFileName));
        return RemoteDocument.Parse(RemoteDocument.ReadText(file));
    }

    Dictionary<string, object?>? ReadCache(Uri address, TimeSpan expiration)
    {
        try
        {
            if (data.Read(CacheFileName) is not { } text || Json.Read<CachedDocument>(text) is not { Text: not null } cache)
                return null;
            var age = Clock.UtcNow - cache.FetchedAt;
            // A negative age means the clock has been set back, so the copy counts as stale. With
            // an expiration of one hour, 59 minutes is fresh and 60 is not.
            var isFresh = age >= TimeSpan.Zero && age < expiration;
            return isFresh && cache.Address == Fingerprint(address) ? RemoteDocument.Parse(cache.Text) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || DataFolder.IsDiskError(error))
        {
            // A damaged cache only costs a download.
            data.SetAside(CacheFileName);
            return null;
        }
    }

    static async Task<string> DownloadAsync(Uri address, TimeSpan timeout)
    {
        // One deadline covers headers and body. The client's own timeout would end with the
        // headers under ResponseHeadersRead, so it is switched off.
        using var deadline = new CancellationTokenSource(timeout);
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(deadline.Token);
        return await RemoteDocument.ReadTextAsync(body, deadline.Token);
    }

    // An address may carry a password or a token, a mistyped one too; the log gets neither.
    string NameForLog(Uri? address) =>
        address?.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        ?? (LooksLikeAddress ? "address" : source ?? DefaultFileName);

    /// <summary>
    /// Hashes the whole address, query included, so the cache can tell addresses apart without
    /// holding one in readable form.
    /// </summary>
    static string Fingerprint(Uri address) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(address.AbsoluteUri)));

    /// <summary>
    /// Each text completes the warning in LoadAsync. The deadline in DownloadAsync surfaces as a
    /// cancellation, hence "too slow"; a request error without a status had no answer from the
    /// server.
    /// </summary>
    static string CauseOf(Exception error) => error switch
    {
        InvalidDataException => error.Message,
        FileNotFoundException or DirectoryNotFoundException => "it is missing",
        OperationCanceledException => "it is too slow",
        HttpRequestException { StatusCode: HttpStatusCode.NotFound } => "it is missing",
        HttpRequestException { StatusCode: { } status } => $"the server answered {(int)status}",
        HttpRequestException => $"it is unreachable ({error.Message})",
        _ => $"it cannot be read ({error.Message})",
    };
}

/// <summary>
/// Address holds the fingerprint; Text is the document as downloaded, parsed again when the cache
/// is read.
/// </summary>
sealed record CachedDocument(string Address, DateTime FetchedAt, string Text);

[JsonSerializable(typeof(CachedDocument))]
sealed partial class RemoteConfigCacheJson : JsonSerializerContext;
