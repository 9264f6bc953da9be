using System.Text.Json.Serialization;

namespace Zephrel.Ads;

[JsonSerializable(typeof(AdManager))]
[JsonSerializable(typeof(AdManager.AdData))]
[JsonSerializable(typeof(ConsentManager))]
[JsonSerializable(typeof(ConsentManager.ConsentData))]
sealed partial class AdsJson : JsonSerializerContext;
