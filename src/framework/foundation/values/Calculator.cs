/*
 * Evaluates comparisons and boolean operations that are chosen by an enum value, and gives the
 * text forms of the comparisons. Both Calculate overloads and NameOf send a value outside the enum
 * to Unexpected, which logs it and returns a fallback instead of throwing.
 */
namespace Zephrel;

/// <summary>Operators as data, for the conditions that settings describe.</summary>
public static class Calculator
{
    /// <summary>
    /// Indexed by the enum's number, as is MarkStringListOfCompareOp, so both must keep the order
    /// of CompareOperation: GreaterThanOrEqualTo is 4 and gives "GTE" and "&gt;=".
    /// </summary>
    static readonly string[] ShortNames = ["EQ", "NOT", "GT", "LT", "GTE", "LTE"];

    public enum CompareOperation
    {
        Equal,
        NotEqual,
        Greater,
        Less,
        GreaterThanOrEqualTo,
        LessThanOrEqualTo,
    }

    public enum BooleanOperation
    {
        And,
        Or,
        Xor,
    }

    public static IReadOnlyList<string> MarkStringListOfCompareOp { get; } = ["==", "!=", ">", "<", ">=", "<="];

    public static bool Calculate<T>(T value1, CompareOperation operation, T value2) where T : IComparable<T> => operation switch
    {
        // Equality comes from CompareTo and not from ==, so two double NaN values count as equal.
        CompareOperation.Equal => value1.CompareTo(value2) == 0,
        CompareOperation.NotEqual => value1.CompareTo(value2) != 0,
        CompareOperation.Greater => value1.CompareTo(value2) > 0,
        CompareOperation.Less => value1.CompareTo(value2) < 0,
        CompareOperation.GreaterThanOrEqualTo => value1.CompareTo(value2) >= 0,
        CompareOperation.LessThanOrEqualTo => value1.CompareTo(value2) <= 0,
        _ => Unexpected((int)operation, true),
    };

    public static bool Calculate(bool value1, BooleanOperation operation, bool value2) => operation switch
    {
        BooleanOperation.And => value1 && value2,
        BooleanOperation.Or => value1 || value2,
        BooleanOperation.Xor => value1 ^ value2,
        _ => Unexpected((int)operation, true),
    };

    public static string ToMarkString(this CompareOperation operation) => NameOf(operation, MarkStringListOfCompareOp);

    public static string ToShortString(this CompareOperation operation) => NameOf(operation, ShortNames);

    /// <summary>
    /// The check keeps an undefined number from indexing past the list; such a number gives an
    /// empty text.
    /// </summary>
    static string NameOf(CompareOperation operation, IReadOnlyList<string> names) =>
        Enum.IsDefined(operation) ? names[(int)operation] : Unexpected((int)operation, "");

    /// <summary>
    /// The caller picks the fallback: both Calculate overloads pass true, so a condition with an
    /// unknown operator holds.
    /// </summary>
    static T Unexpected<T>(int operation, T answer)
    {
        Log.Error($"unexpected operation type {operation}");
        return answer;
    }
}
