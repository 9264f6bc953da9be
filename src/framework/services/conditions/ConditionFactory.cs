/*
 * Builds gates so that callers can combine them without naming the condition classes. Most methods
 * wrap a constructor; the interval overloads in seconds make a UnitTimeSpan and call the overload
 * that takes one. All, Any and Not accept null parts, so an optional gate can be passed without a
 * test.
 */
using static Zephrel.Calculator;

namespace Zephrel.Conditions;

public static partial class ConditionFactory
{
    /// <summary>
    /// The default for the count and interval gates, those over ads included: the measured value
    /// may equal the limit but not exceed it.
    /// </summary>
    const CompareOperation AtMost = CompareOperation.LessThanOrEqualTo;

    public static Condition Satisfied() => new SatisfiedCondition();

    public static Condition NonSatisfied() => new NonSatisfiedCondition();

    public static Condition Wrapped(Func<bool> predicate) => new WrappedCondition(predicate);

    /// <summary>
    /// OfType drops the nulls, so they restrict nothing. If no part is left, the gate is satisfied.
    /// </summary>
    public static Condition All(params Condition?[] conditions) => new AllCondition([.. conditions.OfType<Condition>()]);

    /// <summary>
    /// Nulls are dropped here too, but with no part left the gate is not satisfied.
    /// </summary>
    public static Condition Any(params Condition?[] conditions) => new AnyCondition([.. conditions.OfType<Condition>()]);

    /// <summary>
    /// Null counts as a satisfied gate, so its negation is never satisfied.
    /// </summary>
    public static Condition Not(Condition? condition) => new NotCondition(condition ?? Satisfied());

    public static Condition Probability(float rate) => new ProbabilityCondition(rate);

    public static Condition PlayCountFromInstall(int count, CompareOperation compare = AtMost) =>
        new PlayCountFromInstallCondition(count, compare);

    public static Condition PlayCountFromOpen(int count, CompareOperation compare = AtMost) =>
        new PlayCountFromOpenCondition(count, compare);

    public static Condition IntervalFromInstall(UnitTimeSpan span, CompareOperation compare = AtMost) =>
        new IntervalFromInstallCondition(span, compare);

    public static Condition IntervalFromInstall(float seconds, CompareOperation compare = AtMost) =>
        IntervalFromInstall(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);

    public static Condition IntervalFromOpen(UnitTimeSpan span, CompareOperation compare = AtMost) =>
        new IntervalFromOpenCondition(span, compare);

    public static Condition IntervalFromOpen(float seconds, CompareOperation compare = AtMost) =>
        IntervalFromOpen(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);
}
