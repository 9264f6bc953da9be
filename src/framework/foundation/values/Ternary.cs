/*
 * Models yes, no and not known yet, with tests, conversions and logic on them. And, Or and Xor go
 * through Combine, which turns defined answers into bools for Calculator and the result back into
 * a Ternary.
 */
namespace Zephrel;

/// <summary>An answer that may not be known yet.</summary>
public enum Ternary
{
    /// <summary>
    /// The numbers lie evenly around 0 because Not negates them; Undefined is 0 and so also the
    /// default of an unset field.
    /// </summary>
    False = -1,
    Undefined = 0,
    True = 1,
}

/// <summary>In every combination, <see cref="Ternary.Undefined"/> on either side wins.</summary>
public static class TernaryExtensions
{
    public static bool IsUndefined(this Ternary value) => value == Ternary.Undefined;

    public static bool IsDefined(this Ternary value) => value != Ternary.Undefined;

    public static bool IsTrue(this Ternary value) => value == Ternary.True;

    /// <summary>
    /// Also true for Undefined, unlike IsFalse.
    /// </summary>
    public static bool IsNotTrue(this Ternary value) => value != Ternary.True;

    public static bool IsFalse(this Ternary value) => value == Ternary.False;

    public static bool IsNotFalse(this Ternary value) => value != Ternary.False;

    public static bool Value(this Ternary value) =>
        value.IsDefined() ? value.IsTrue() : throw new InvalidOperationException("An undefined answer has no value.");

    public static Ternary Not(this Ternary value) => (Ternary)(-(int)value);

    /// <summary>
    /// False and Undefined give Undefined, although the False alone could settle it.
    /// </summary>
    public static Ternary And(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.And, b);

    public static Ternary Or(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.Or, b);

    public static Ternary Xor(this Ternary a, Ternary b) => Combine(a, Calculator.BooleanOperation.Xor, b);

    /// <summary>
    /// Changes the caller's own variable, so it cannot be called on a property.
    /// </summary>
    public static void Set(this ref Ternary variable, bool value) => variable = value.ToTernary();

    public static Ternary ToTernary(this bool value) => value ? Ternary.True : Ternary.False;

    /// <summary>
    /// Undefined is handled first because Value throws on it.
    /// </summary>
    static Ternary Combine(Ternary a, Calculator.BooleanOperation operation, Ternary b) =>
        a.IsUndefined() || b.IsUndefined()
            ? Ternary.Undefined
            : Calculator.Calculate(a.Value(), operation, b.Value()).ToTernary();
}
