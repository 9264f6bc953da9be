/*
 * Supplies ready-made rules for when a passed value should replace a stored one. The static fields
 * are built by four small factories, each wrapping a comparison in WithFuncOverwriteChcker. The
 * checkers hold no changing state, so one instance serves all callers.
 */
namespace Zephrel.Storages;

/// <summary>Decides whether a new value improves on the stored one.</summary>
public interface OverwriteChecker<in T>
{
    bool NeedOverwrite(T stored, T passed);
}

public sealed class WithFuncOverwriteChcker<T>(Func<T, T, bool> needOverwrite) : OverwriteChecker<T>
{
    public bool NeedOverwrite(T stored, T passed) => needOverwrite(stored, passed);
}

public static class OverwriteCheckers
{
    /// <summary>
    /// Distinct floats from 0.125 upwards lie more than 1e-8 apart, so there every change counts;
    /// the tolerance matters only for smaller values.
    /// </summary>
    public const float EPSILONf = 1e-8f;
    public const double EPSILON = 1e-8;

    public static readonly OverwriteChecker<int> IntGreater = Greater<int>();
    public static readonly OverwriteChecker<int> IntLess = Less<int>();
    public static readonly OverwriteChecker<int> IntNotSame = NotSame<int>();
    public static readonly OverwriteChecker<long> LongGreater = Greater<long>();
    public static readonly OverwriteChecker<long> LongLess = Less<long>();
    public static readonly OverwriteChecker<long> LongNotSame = NotSame<long>();
    public static readonly OverwriteChecker<float> FloatGreater = Greater<float>();
    public static readonly OverwriteChecker<float> FloatLess = Less<float>();
    public static readonly OverwriteChecker<float> FloatNotSame = FartherThan(EPSILONf);
    public static readonly OverwriteChecker<double> DoubleGreater = Greater<double>();
    public static readonly OverwriteChecker<double> DoubleLess = Less<double>();
    public static readonly OverwriteChecker<double> DoubleNotSame = FartherThan(EPSILON);
    public static readonly OverwriteChecker<string> StringNotSame = NotSame<string>();

    /// <summary>
    /// A tie keeps the stored value: with 5 stored, 6 passes and 5 does not. NaN on either side
    /// compares false, so it never overwrites.
    /// </summary>
    static WithFuncOverwriteChcker<T> Greater<T>() where T : INumber<T> => new((stored, passed) => stored < passed);

    static WithFuncOverwriteChcker<T> Less<T>() where T : INumber<T> => new((stored, passed) => stored > passed);

    /// <summary>
    /// The static Equals accepts null, so two null strings count as the same.
    /// </summary>
    static WithFuncOverwriteChcker<T> NotSame<T>() => new((stored, passed) => !Equals(stored, passed));

    static WithFuncOverwriteChcker<T> FartherThan<T>(T epsilon) where T : INumber<T> =>
        new((stored, passed) => T.Abs(stored - passed) > epsilon);
}
