using System.Text.Json.Serialization;

[JsonSerializable(typeof(ExpTables))]
[JsonSerializable(typeof(MissionLists))]
[JsonSerializable(typeof(SkinTable))]
internal sealed partial class ProgressionJson : JsonSerializerContext;
