/*
 * Turns records into JSON, enciphers the text while EncryptData is on, and hands it to the current
 * world's DataFolder under a path made of the data path, the folder name and the key. Keyed calls
 * get that path from GetPath, which first sees that the folder exists. Load and Overwrite share
 * Read, so a missing file and a damaged one look the same to the caller. The overloads without a
 * key derive it from a type and forward to the keyed ones.
 */
using System.Text.Json;
using Zephrel.Storages.Logging;

namespace Zephrel.Storages;

/// <summary>Records as enciphered JSON files in one folder, a file for each key.</summary>
public sealed class ObjectStorage(string dir, DataPath? dataPath = null)
{
    public const string DefaultDirName = "ObjectStorage";

    readonly DataFolder files = World.Current.Data;
    /// <summary>
    /// The folder name is also the cipher's salt, so changing dir changes more than the path.
    /// </summary>
    readonly Enc enc = new(CipherSettings.Load().StoragePassword, salt: dir);
    bool isInitDir;

    sealed class Shared
    {
        public ObjectStorage Storage { get; } = new(DefaultDirName);
    }

    public static ObjectStorage Default => World.Current.Slot<Shared>().Storage;

    /// <summary>
    /// Must have the same value when a file is read as when it was written, since Read picks
    /// deciphering by this flag and not by the file's content.
    /// </summary>
    public bool EncryptData { get; set; } = true;

    public string DataPath { get; } = (dataPath ?? DeviceDataPath.Instance).Path;

    string Dir => $"{DataPath}/{dir}";

    public void InitDir()
    {
        try
        {
            // Once this is true the folder is not created again. A failure leaves it false, so the
            // next GetPath retries.
            isInitDir = isInitDir || Directory.CreateDirectory(Dir).Exists;
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // The first save tries again, and tells the player if it fails too.
        }
    }

    public void Save<T>(string key, T record) where T : notnull
    {
        var json = Json.Write(record);
        files.Write(GetPath(key), EncryptData ? enc.EncryptString(json) : json);
    }

    public T? Load<T>(string key) where T : class => Read(key, Json.Read<T>);

    /// <summary>Fills the record from the key's file; members that the file lacks keep their values.</summary>
    public bool Overwrite(string key, object record) => Read(key, json =>
    {
        Json.Overwrite(json, record);
        // A non-null result stands for success; Read gives null if the file was missing or could
        // not be used.
        return record;
    }) is not null;

    public bool Remove(string key)
    {
        var existed = files.Exists(GetPath(key));
        if (existed)
        {
            files.Delete(GetPath(key));
        }

        return existed;
    }

    public bool RemoveAll()
    {
        InitDir();
        // Directory looks at the disk itself, so work still held by DataFolder is flushed before
        // the listing.
        files.Flush();
        if (!Directory.Exists(Dir))
        {
            return false;
        }

        Log.Info($"Remove all object in {Dir}");
        foreach (var file in Directory.GetFiles(Dir, "*", SearchOption.AllDirectories))
        {
            files.Delete(file);
        }

        files.Flush();
        return true;
    }

    public void Save<T>(T record) where T : notnull => Save(KeyOf(record.GetType()), record);

    public T? Load<T>() where T : class => Load<T>(KeyOf(typeof(T)));

    public bool Overwrite(object record) => Overwrite(KeyOf(record.GetType()), record);

    public bool Remove<T>() => Remove(KeyOf(typeof(T)));

    /// <summary>
    /// The name includes the namespace, so renaming or moving a type cuts it off from its saved
    /// file. Saving uses the runtime type, while Load and Remove use the type argument.
    /// </summary>
    static string KeyOf(Type type) => type.ToString();

    string GetPath(string key)
    {
        InitDir();
        return $"{Dir}/{key}";
    }

    T? Read<T>(string key, Func<string, T> parse) where T : class
    {
        try
        {
            if (files.Read(GetPath(key)) is { } text)
            {
                return parse(EncryptData ? enc.DecryptString(text) : text);
            }

            StorageLogLevel.LogVerbose($"Key:{key} not found");
        }
        catch (Exception error) when (error is JsonException || Enc.IsDecryptionError(error) || DataFolder.IsDiskError(error))
        {
            Log.Warning($"Fail to parse json for key:{key}");
            Log.Warning(error.Message);
            files.SetAside(GetPath(key));
        }

        return null;
    }
}
