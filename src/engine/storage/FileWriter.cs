using System.Text;

namespace Pelorix.Engine;

/// <summary>
/// Replaces files whole, off the calling thread, so that a crash at any moment leaves either the old content or the new.
/// Only the latest content of a file is written. A change that fails waits and is tried again with the next one.
/// </summary>
sealed class FileWriter(Action<Exception> failed)
{
    readonly Dictionary<string, Change> pending = [];
    readonly Lock pendingLock = new();
    readonly Lock diskLock = new();
    bool isScheduled;

    /// <summary>No text deletes the file.</summary>
    sealed class Change(string? text, bool setsAside)
    {
        public string? Text { get; } = text;

        public bool SetsAside { get; set; } = setsAside;
    }

    public void Write(string path, string? text, bool setsAside = false)
    {
        lock (pendingLock)
        {
            pending[path] = new Change(text, setsAside || pending.GetValueOrDefault(path)?.SetsAside == true);
            if (isScheduled)
                return;
            isScheduled = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.DrainScheduled(), this, preferLocal: false);
    }

    /// <summary>The content that the file is about to have, if a change is waiting.</summary>
    public bool TryGetPending(string path, out string? text)
    {
        lock (pendingLock)
        {
            text = pending.GetValueOrDefault(path)?.Text;
            return pending.ContainsKey(path);
        }
    }

    /// <summary>Tries every waiting change once, on this thread.</summary>
    public void Drain()
    {
        lock (diskLock)
        {
            KeyValuePair<string, Change>[] batch;
            lock (pendingLock)
            {
                batch = [.. pending];
                isScheduled = false;
            }
            foreach (var (path, change) in batch)
                TryCommit(path, change);
        }
    }

    /// <summary>Drains, then gives up what still fails: the folder may belong to another run from here on.</summary>
    public void Close()
    {
        lock (diskLock)
        {
            Drain();
            lock (pendingLock)
                pending.Clear();
        }
    }

    void DrainScheduled()
    {
        lock (diskLock)
        {
            if (Volatile.Read(ref isScheduled))
                Drain();
        }
    }

    void TryCommit(string path, Change change)
    {
        try
        {
            if (change.SetsAside)
                MoveAside(path);
            if (change.Text is not null)
                Replace(path, change.Text);
            else if (File.Exists(path))
                File.Delete(path);

            lock (pendingLock)
            {
                if (pending.GetValueOrDefault(path) == change)
                    pending.Remove(path);
            }
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            failed(error);
        }
    }

    void MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        if (File.Exists(path))
            File.Move(path, aside);

        // A newer change may have inherited the request meanwhile, and must not move the sound file that follows.
        lock (pendingLock)
            pending[path].SetsAside = false;
    }

    static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
