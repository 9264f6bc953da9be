using System.Globalization;

namespace Zephrel;

public static class EnumerableExtensions
{
    const string HasNegative = "配列の中に負の値が存在します。";
    const string HasDuplicate = "配列の中に同じ値が複数存在します。";
    const string IsUnsorted = "配列が昇順にソートされていません。";

    /// <summary>An index drawn in proportion to its weight; -1 when no weight is positive.</summary>
    public static int GetRandomIndex(this IEnumerable<float> weights)
    {
        var candidates = weights.Index().Where(candidate => candidate.Item > 0).ToList();
        if (candidates.Count == 0)
        {
            return -1;
        }

        var target = candidates.Sum(candidate => candidate.Item) * Chance.Game.Value;
        var sum = 0f;
        foreach (var (index, weight) in candidates)
        {
            sum += weight;
            if (sum >= target)
            {
                return index;
            }
        }

        return -1;
    }

    public static int GetRandomIndex(this IEnumerable<int> weights) => weights.Select(weight => (float)weight).GetRandomIndex();

    public static bool IsValidRates(this IEnumerable<float> weights) => Require(!weights.Any(weight => weight < 0), HasNegative);

    /// <summary>The bucket of a value among ascending upper bounds, such as "10~50", or "100~" above the last.</summary>
    public static string GetGroupName<T>(this IEnumerable<T> bounds, T value) where T : INumber<T>
    {
        var lower = T.Zero;
        foreach (var bound in bounds)
        {
            if (bound >= value)
            {
                return string.Create(CultureInfo.InvariantCulture, $"{lower}~{bound}");
            }

            lower = bound;
        }

        return string.Create(CultureInfo.InvariantCulture, $"{lower}~");
    }

    public static bool IsValidGroups(this IEnumerable<float> bounds)
    {
        var list = bounds.ToList();
        return list.IsValidRates()
            && Require(list.Distinct().Count() == list.Count, HasDuplicate)
            && Require(list.SequenceEqual(list.Order()), IsUnsorted);
    }

    public static T Sample<T>(this IEnumerable<T> items) => Chance.Game.Pick([.. items]);

    public static T? SampleOrDefault<T>(this IEnumerable<T> items) =>
        items.ToList() is { Count: > 0 } list ? Chance.Game.Pick(list) : default;

    /// <summary>Call it by its class: the base library has an extension of this name that ignores the world's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> items) => Chance.Game.Shuffled(items);

    public static IEnumerable<SceneObject> AliveObjects(this IEnumerable<SceneObject?> objects) => objects.Alives();

    public static IEnumerable<T> Alives<T>(this IEnumerable<T?> items) where T : class, IDestroyable =>
        items.OfType<T>().Where(item => item.IsAlive());

    static bool Require(bool holds, string error)
    {
        if (!holds)
        {
            Log.Error(error);
        }

        return holds;
    }
}
