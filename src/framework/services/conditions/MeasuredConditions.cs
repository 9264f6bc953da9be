using Zephrel.User;
using static Zephrel.Calculator;

namespace Zephrel.Conditions;

/// <summary>Compares a number of games with a threshold.</summary>
public abstract class CountCondition(int count, CompareOperation compare) : Condition
{
    protected abstract int Measured { get; }

    public override bool IsSatisfied() => Calculate(Measured, compare, count);

    public override string ToString() => $"[{nameof(CountCondition)}{compare.ToMarkString()}{count}]";
}

/// <summary>Compares an elapsed time with a threshold.</summary>
public abstract class IntervalCondition(UnitTimeSpan span, CompareOperation compare) : Condition
{
    protected abstract TimeSpan Measured { get; }

    public override bool IsSatisfied() => Calculate(Measured, compare, span.ToTimeSpan());

    public override string ToString() => $"[{nameof(IntervalCondition)}{compare.ToMarkString()}{span}]";
}

public sealed class PlayCountFromInstallCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    protected override int Measured => UserDataManager.Instance.GetTotalGames();
}

public sealed class PlayCountFromOpenCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    protected override int Measured => UserDataManager.Instance.GetCurrentGames();
}

public sealed class IntervalFromInstallCondition(UnitTimeSpan span, CompareOperation compare) : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => UserDataManager.Instance.GetTimeSpanFromInstall();
}

/// <summary>In game time.</summary>
public sealed class IntervalFromOpenCondition(UnitTimeSpan span, CompareOperation compare) : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => TimeSpan.FromSeconds(Time.Now);
}
