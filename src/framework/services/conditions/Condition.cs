/*
 * Defines the gate type and its basic kinds: fixed answers, a wrapped function, a random chance,
 * and Not, All and Any, which combine other gates. The combining kinds hold their parts and ask
 * them again on each call, so nested gates follow the current state.
 */
namespace Zephrel.Conditions;

/// <summary>A gate that is evaluated afresh on every question. Its text form is for the log.</summary>
public abstract class Condition
{
    public abstract bool IsSatisfied();
}

public sealed class SatisfiedCondition : Condition
{
    public override bool IsSatisfied() => true;
}

public sealed class NonSatisfiedCondition : Condition
{
    public override bool IsSatisfied() => false;
}

public sealed class WrappedCondition(Func<bool> func) : Condition
{
    public override bool IsSatisfied() => func();
}

public sealed class NotCondition(Condition condition) : Condition
{
    public override bool IsSatisfied() => !condition.IsSatisfied();

    public override string ToString() => $"[{nameof(NotCondition)}{condition}]";
}

public sealed class AllCondition(IReadOnlyList<Condition> conditions) : Condition
{
    /// <summary>
    /// Stops at the first part that fails, so later functions and random draws may not run. An
    /// empty list is satisfied.
    /// </summary>
    public override bool IsSatisfied() => conditions.All(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AllCondition)}({string.Join(',', conditions)})]";
}

public sealed class AnyCondition(IReadOnlyList<Condition> conditions) : Condition
{
    /// <summary>
    /// Stops at the first part that is satisfied. An empty list is not satisfied.
    /// </summary>
    public override bool IsSatisfied() => conditions.Any(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AnyCondition)}({string.Join(',', conditions)})]";
}

public sealed class ProbabilityCondition(float rate) : Condition
{
    /// <summary>
    /// Out-of-range rates are pulled in, so 1.5 acts as 1 and -0.2 as 0.
    /// </summary>
    readonly float rate = Scalar.Clamp01(rate);

    /// <summary>
    /// Each question draws anew. The first test keeps a zero rate from passing on a draw of exactly
    /// 0.
    /// </summary>
    public override bool IsSatisfied() => rate > 0 && Chance.Game.Value <= rate;

    public override string ToString() => $"[{nameof(ProbabilityCondition)}{rate}]";
}
