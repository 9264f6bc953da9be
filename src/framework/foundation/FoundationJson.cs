using System.Text.Json.Serialization;
using Zephrel.Storages;

namespace Zephrel;

[JsonSerializable(typeof(CipherSettings))]
[JsonSerializable(typeof(KeyValueFile))]
[JsonSerializable(typeof(ValueHolder<bool>))]
[JsonSerializable(typeof(ValueHolder<int>))]
[JsonSerializable(typeof(ValueHolder<long>))]
[JsonSerializable(typeof(ValueHolder<float>))]
[JsonSerializable(typeof(ValueHolder<double>))]
[JsonSerializable(typeof(ValueHolder<string>))]
sealed partial class FoundationJson : JsonSerializerContext;
