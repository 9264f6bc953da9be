using System.Text.Json.Serialization;
using Zephrel.Notification;
using Zephrel.StageSystem;
using Zephrel.User;

namespace Zephrel;

[JsonSerializable(typeof(UserDataManager))]
[JsonSerializable(typeof(UserDataManager.UserData))]
[JsonSerializable(typeof(ScoreSet))]
[JsonSerializable(typeof(RevenueTracker.RevenueContainer))]
[JsonSerializable(typeof(AchievementManager))]
[JsonSerializable(typeof(AchievementManager.AchievementData))]
[JsonSerializable(typeof(AchievementSystem.Achievement), TypeInfoPropertyName = "KeyedAchievement")]
[JsonSerializable(typeof(AchievementSystem.OrderedAchievement))]
[JsonSerializable(typeof(SkinManager))]
[JsonSerializable(typeof(SkinManager.SkinData))]
[JsonSerializable(typeof(ReengagementNotificationManager))]
[JsonSerializable(typeof(ReengagementRemoteConfig))]
[JsonSerializable(typeof(LocalizationManager))]
[JsonSerializable(typeof(VibrationManager))]
sealed partial class ServicesJson : JsonSerializerContext;
