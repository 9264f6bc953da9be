using System.Text.Json.Nodes;

namespace Zephrel;

public static class IOUtility
{
    /// <summary>Shipped text files, named by their path without its extension.</summary>
    public static class Resources
    {
        static readonly string[] Extensions = [".tsv", ".txt", ".json", ".html"];

        public static TableData? LoadTsv(string path)
        {
            if (Find(path) is { } bytes)
            {
                return TableData.CreateFromTsv(System.Text.Encoding.UTF8.GetString(bytes));
            }

            Log.Error($"IOUtility: TSV file ({path}) が見つかりません。\n.tsv 拡張子はテキストアセットとしてはロードできないので注意してください。");
            return null;
        }

        /// <summary>An extension in the path is ignored.</summary>
        public static byte[]? LoadBytes(string path) => Find(Path.ChangeExtension(path, null));

        /// <summary>The bytes are the object's JSON in UTF-8: unlike a type-naming binary form, that cannot run code.</summary>
        public static T? LoadBytes<T>(string path) where T : class =>
            LoadBytes(path) is { } bytes ? Json.Read<T>(System.Text.Encoding.UTF8.GetString(bytes)) : null;

        static byte[]? Find(string name) => Extensions
            .Select(extension => Pelorix.Engine.Resources.ReadBytes(name + extension))
            .FirstOrDefault(bytes => bytes is not null);
    }

    public static class File
    {
        /// <summary>Lets the callback edit the file's JSON object, then writes it back in compact form.</summary>
        public static void UpdateJsonAt(string path, Action<JsonObject>? update)
        {
            var data = World.Current.Data;
            var text = data.Read(path) ?? throw new FileNotFoundException(null, path);
            var map = JsonNode.Parse(text) as JsonObject ?? throw new FormatException($"{path} does not hold a JSON object.");
            update?.Invoke(map);
            data.Write(path, map.ToJsonString());
            data.Flush();
        }
    }
}
