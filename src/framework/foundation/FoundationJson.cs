using System.Text.Json.Serialization;
using Zephrel.Storages;

namespace Zephrel;

[JsonSerializable(typeof(CipherSettings))]
[JsonSerializable(typeof(KeyValueFile))]
sealed partial class FoundationJson : JsonSerializerContext;
