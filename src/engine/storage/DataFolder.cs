namespace Pelorix.Engine;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"Pelorix is already running with the data folder {path}.");

/// <summary>
/// The folder that holds everything a run saves, locked against a second copy of the game until it is disposed.
/// A file's name is relative to the folder. A full or read-only disk never throws from here; it raises <see cref="SaveFailed"/>.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    // "Would block" on Linux and on macOS, and Windows's sharing violation.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? lockFile;
    readonly FileWriter writer;
    int failures;

    /// <exception cref="DataFolderInUseException">No file has been touched.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        lockFile = TakeLock();
        writer = new FileWriter(error =>
        {
            if (Interlocked.Increment(ref failures) == 1)
                SaveFailed?.Invoke(error);
        });
    }

    /// <summary>Raised for the first failed save of a run, on any thread.</summary>
    public event Action<Exception>? SaveFailed;

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pelorix");

    public string Path { get; }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.GetFullPath(name, Path);

    public bool Exists(string name) =>
        writer.TryGetPending(PathOf(name), out var text) ? text is not null : File.Exists(PathOf(name));

    /// <summary>The latest text, on the disk yet or not; none without a file. Throws if it is unreadable.</summary>
    public string? Read(string name)
    {
        var path = PathOf(name);
        if (writer.TryGetPending(path, out var text))
            return text;
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Replaces the file atomically, soon, off the calling thread.</summary>
    public void Write(string name, string text) => writer.Write(PathOf(name), text);

    public void Delete(string name) => writer.Write(PathOf(name), null);

    /// <summary>Renames a file that could not be understood, so that no later save overwrites it.</summary>
    public void SetAside(string name) => writer.Write(PathOf(name), null, setsAside: true);

    /// <summary>Returns when everything written so far is on the disk, or has failed.</summary>
    public void Flush() => writer.Drain();

    public void Dispose()
    {
        writer.Close();
        lockFile?.Dispose();
    }

    FileStream? TakeLock()
    {
        try
        {
            Directory.CreateDirectory(Path);
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new DataFolderInUseException(Path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Where not even the lock can be made, there is nothing that two copies could spoil.
            return null;
        }
    }
}
