using System.Globalization;
using System.Text;

namespace Pelorix.Engine;

/// <summary>The log of this run in the data folder, with that of the run before beside it.</summary>
sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    // A fault that repeats every frame must not fill the disk.
    const long MaxBytes = 8 << 20;

    readonly Lock gate = new();
    readonly TimeProvider clock;
    FileStream? file;

    public LogFile(DataFolder folder, TimeProvider clock)
    {
        this.clock = clock;
        try
        {
            if (folder.Exists(Name))
            {
                File.Move(folder.PathOf(Name), folder.PathOf(PreviousName), overwrite: true);
            }

            // Unbuffered, so that the last lines before a crash are there.
            file = new FileStream(folder.PathOf(Name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // The game plays on without a log.
        }
    }

    public void Write(LogEntry entry)
    {
        var line =
            string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():HH:mm:ss.fff} {entry.Level}: {entry.Message}\n");
        lock (gate)
        {
            try
            {
                if (file is { Position: < MaxBytes })
                {
                    file.Write(Encoding.UTF8.GetBytes(line));
                }
            }
            catch (IOException)
            {
                // A full disk loses this line; a later one may fit again.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
