using System.Text;

namespace Pelorix.Engine;

/// <summary>The files shipped with the game, by paths such as "settings/Cipher.json".</summary>
public interface IResourceSource
{
    /// <summary>The file's content, or null when it is not shipped.</summary>
    byte[]? Read(string path);
}

public sealed class ResourceFolder(string root) : IResourceSource
{
    /// <summary>The content folder beside the program.</summary>
    public static readonly ResourceFolder Shipped = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string path) => Path.Combine(root, path);

    public byte[]? Read(string path) => File.Exists(PathOf(path)) ? File.ReadAllBytes(PathOf(path)) : null;
}

/// <summary>Reads the current world's shipped files; a missing one gives null.</summary>
public static class Resources
{
    public static byte[]? ReadBytes(string path) => World.Current.Options.Resources.Read(path);

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
