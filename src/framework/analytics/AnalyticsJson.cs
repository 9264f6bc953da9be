using System.Text.Json.Serialization;
using Zephrel.RemoteConfig;

namespace Zephrel.Analytics;

[JsonSerializable(typeof(AnalyticsServices))]
[JsonSerializable(typeof(AnalyticsManager.EventLogData))]
[JsonSerializable(typeof(AttributionEventManager))]
[JsonSerializable(typeof(AttributionEventManager.AttributionEventLogData))]
[JsonSerializable(typeof(RemoteConfigManager))]
sealed partial class AnalyticsJson : JsonSerializerContext;
