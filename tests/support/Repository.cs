namespace Pelorix.Tests;

/// <summary>The checkout that the tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The path of a shipped remote-configuration document, such as "items".</summary>
    public static string Config(string name) => Path.Combine(Root, "config", name + ".json");

    static string RootAbove(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Pelorix.slnx")) ? folder.FullName : RootAbove(folder.Parent!);
}
