/*
 * Guards the links between content that is kept in separate tables, where a wrong name would
 * otherwise surface only in play. Each test runs with a GameDriver of its own, then reads the
 * shipped tables or the managers filled from them. Sorted lists are compared where two sides must
 * match one to one, and Except is used where one side need only be contained in the other.
 */
using Pelorix.Playtest;
using Zephrel;
using static MissionObject;

namespace Pelorix.Tests;

/// <summary>Loads all the shipped tables and settings, and follows every name that one of them gives to another.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>Eleven skins must fit a match's frame.</summary>
    const int TrianglesInPlay = 2800;

    static readonly SkinTable Table = SkinTable.Shipped;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySettingsFileLoadsAsTheTypeItIsNamedAfter()
    {
        Type[] types = [.. typeof(PelorixGame).Assembly.GetTypes(), .. typeof(SecurePrefs).Assembly.GetTypes()];
        // Looked up by name alone, which throws if Load ever gains a public overload.
        var load = typeof(Json).GetMethod(nameof(Json.Load))!;
        var names = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "settings"))
            .Select(Path.GetFileNameWithoutExtension);

        // The cipher's secrets are read by every stored entry, and so by every start.
        Assert.All(names.Except(["Cipher"]), name =>
        {
            // Where several types share the name, true ranks above false, so an IInitializable one
            // wins. With no match MaxBy returns null, which the next check reports.
            var type = types.Where(type => type.Name == name).MaxBy(type => type.IsAssignableTo(typeof(IInitializable)));
            Assert.NotNull(type);
            load.MakeGenericMethod(type).Invoke(null, [$"settings/{name}.json"]);
        });
    }

    [Fact]
    public void TheLadderAndTheRosterAreWhole()
    {
        // RequireExp holds one entry fewer than there are rank badges, so adding a badge calls for
        // another entry in both tables.
        Assert.All([ExpTables.Shipped.Classic, ExpTables.Shipped.DailyMission], table =>
            Assert.Equal((9, RankBadges.All.Count - 1), (table.ExpByOrder.Length, table.RequireExp.Length)));
        Assert.All(ScoreManager.RankNames, tier => AssertIsText($"common.rank.{tier}"));

        // The final newline is trimmed, or Split would yield an empty 701st handle.
        var roster = Resources.ReadText("tables/roster.txt")!.TrimEnd('\n').Split('\n');
        Assert.Equal(700, roster.Length);
        Assert.All(roster, handle => Assert.InRange(handle.Length, 1, 17));
    }

    [Fact]
    public void EveryMissionHasATextAndSomethingThatFeedsItInEveryVariant()
    {
        var lists = MissionLists.Shipped;
        Assert.Equal([3, 4, 3], [lists.Day1.Length, lists.Day2.Length, lists.Day3.Length]);
        Assert.True(lists.Pool.Length > MissionManager.SlotCount);

        MissionType[] unfed = [MissionType.HitSnowBallPlayer, MissionType.SkinGet, MissionType.RouletSpin];
        Assert.All([.. lists.Day1, .. lists.Day2, .. lists.Day3, .. lists.Pool], mission =>
        {
            Assert.DoesNotContain(mission.missionType, unfed);
            // Loc returns the key itself when there is no text, so this catches a missing text as
            // well as a missing placeholder.
            Assert.Contains("{0}", LangLocalizer.Loc(mission.descriptionKey));
            Assert.True(mission is { targetValue: > 0, rewardScore: > 0 });
        });
    }

    [Fact]
    public void SkinsAchievementsAndRewardsNameEachOther()
    {
        var groups = Zephrel.User.SkinManager.Instance.GetSkinGroups();
        Assert.Equal([31, 39], groups.Select(group => group.Skins.Count));
        Assert.All(groups, group => Assert.Equal(group.Skins.OrderBy(skin => skin.SortOrder()), group.Skins));

        var achievements = SnowballAchievement.Instance.achievements;
        // The first skin of the second group has no achievement and is skipped. Without Distinct,
        // a key used twice fails too.
        Assert.Equal(
            achievements.Select(achievement => achievement.Key).Order(),
            groups[1].Skins.Skip(1).Select(skin => skin.Achievement!.GetKey()).Order());
        // A key prefix or a brace left in the description means a text was not found or not filled
        // in.
        Assert.All(achievements, achievement => Assert.DoesNotMatch(@"skin\.|common\.|\{", achievement.Description));

        var hidden = Table.HiddenWithDailyMissions.Concat(Table.HiddenWithoutDailyMissions);
        Assert.Empty(hidden.Except(achievements.Select(achievement => achievement.Key)));
        Assert.Empty(Table.Premium.Concat(Table.TournamentPrizes).Except(groups[0].Skins.Select(skin => skin.Name)));
        Assert.Empty(Table.RankRewards.Select(reward => reward.Skin).Except(groups[1].Skins.Select(skin => skin.Name)));
    }

    [Fact]
    public void EverySkinHasADesignOfItsOwnThatFitsAParticipant()
    {
        // Two rows sharing a model fail here, as does a mesh that no row uses.
        Assert.Equal(SkinDesigns.Meshes.Keys.Order(), Table.Skins.Select(row => row.Model).Order());
        Assert.All(Table.Skins, row =>
        {
            var mesh = SkinDesigns.Meshes[row.Model];
            var inPlay = mesh.Bake(MeshDetail.Normal);
            Assert.InRange(inPlay.Indices.Length / 3, 1, TrianglesInPlay);
            // A row has a colour exactly when its mesh has a part in the body material to take it.
            Assert.Equal(row.Color is not null, inPlay.Parts.Any(part => part.Material == Paint.BodyMaterial));
            // NaN fails every range pattern, so a broken position is caught as lying outside the
            // box; normals need a check of their own.
            Assert.DoesNotContain(mesh.Bake(MeshDetail.Fine).Vertices, vertex =>
                vertex.Position is not { X: > -1.1f and < 1.1f, Y: > -0.02f and < 1.9f, Z: > -1.2f and < 1 }
                || float.IsNaN(vertex.Normal.Length()));
        });
    }

    static void AssertIsText(string key) => Assert.NotEqual(key, LangLocalizer.Loc(key));
}
