using System.Text.Json.Serialization;
using Zephrel.Store.Rate;

namespace Zephrel.Store;

[JsonSerializable(typeof(StoreManager))]
[JsonSerializable(typeof(RateManager))]
[JsonSerializable(typeof(RateManager.RateData))]
sealed partial class StoreJson : JsonSerializerContext;
