using System.Text.Json.Serialization;
using Zephrel.CrossPromotion;

namespace Zephrel.Ads;

[JsonSerializable(typeof(AdManager))]
[JsonSerializable(typeof(AdManager.AdData))]
[JsonSerializable(typeof(ConsentManager))]
[JsonSerializable(typeof(ConsentManager.ConsentData))]
[JsonSerializable(typeof(CrossPromotionAdManager))]
sealed partial class AdsJson : JsonSerializerContext;
