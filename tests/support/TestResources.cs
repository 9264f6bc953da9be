using System.Text;

namespace Pelorix.Tests;

/// <summary>The shipped files, of which a test may replace or remove some before they are first read.</summary>
public sealed class TestResources : IResourceSource
{
    readonly Dictionary<string, byte[]?> overrides = [];

    /// <summary>No text makes it a file that is not shipped.</summary>
    public void Set(string path, string? text) => overrides[path] = text is null ? null : Encoding.UTF8.GetBytes(text);

    public void SetBytes(string path, byte[] content) => overrides[path] = content;

    /// <summary>Replaces the settings asset of a type; no text removes it.</summary>
    public void SetSettings<T>(string? json) => Set($"settings/{typeof(T).Name}.json", json);

    public byte[]? Read(string path) =>
        overrides.TryGetValue(path, out var content) ? content : ResourceFolder.Shipped.Read(path);
}
