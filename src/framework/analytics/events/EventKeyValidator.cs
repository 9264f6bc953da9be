/*
 * Turns a name into 1 to 40 ASCII letters, digits and underscores, and lists what it had to
 * change. Validate runs three steps on one shared instance: characters are replaced or dropped, a
 * reserved prefix is covered with an X, and the length is set right. The order matters, since each
 * step can create what the next one looks for: "cloud-a" becomes "cloud_a", only then matches a
 * prefix, and ends as "Xcloud_a".
 */
using System.Buffers;
using System.Text;

namespace Zephrel.Analytics;

/// <summary>Turns any text into a name that every analytics service takes. It corrects, and never rejects.</summary>
public sealed class EventKeyValidator
{
    public const int MaxLength = 40;

    static readonly EventKeyValidator instance = new();

    // Kept by the cloud service, its publisher and the engine for events of their own.
    readonly string[] prohibitedPrefixes = ["cloud_", "orvane_", "oa_", "engine_"];
    readonly char[] replaceToUnderScore = ['.', '-', '+', ' '];
    readonly SearchValues<char> validChars =
        SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_");

    EventKeyValidator()
    {
    }

    public static Validation Validate(string name) => instance.ValidateName(name);

    public static Validation ValidateWithoutAssertion(string name) => Validate(name);

    Validation ValidateName(string name)
    {
        List<string> errors = [];
        var validName = CorrectCharacters(name, errors);

        foreach (var prefix in prohibitedPrefixes)
        {
            if (!validName.StartsWith(prefix, StringComparison.Ordinal)) continue;
            // One X is enough for the whole list, as no prefix starts with a capital. It goes on
            // before the length check, so a 40-character name grows to 41 here and loses its last
            // character below.
            validName = "X" + validName;
            errors.Add("Invalid prefix:" + prefix);
        }

        if (validName.Length == 0)
        {
            validName = "Invalid";
            errors.Add("Name is empty");
        }
        else if (validName.Length > MaxLength)
        {
            validName = validName[..MaxLength];
            errors.Add("Name is too long");
        }
        return new Validation(validName, errors);
    }

    string CorrectCharacters(string name, List<string> errors)
    {
        if (!name.ContainsAnyExcept(validChars)) return name;

        var corrected = new StringBuilder(name.Length);
        foreach (var character in name)
        {
            if (validChars.Contains(character))
            {
                corrected.Append(character);
                continue;
            }
            // A listed character becomes an underscore and other invalid ones vanish, yet both
            // count as errors: "a.b!" gives "a_b" and two errors.
            if (replaceToUnderScore.Contains(character)) corrected.Append('_');
            errors.Add("Wrong char:" + character);
        }
        return corrected.ToString();
    }
}

/// <summary>A corrected name, and what was wrong with it in the order found.</summary>
public sealed record Validation(string validName, IReadOnlyList<string> errors)
{
    public bool HasError => errors.Count > 0;

    public override string ToString() => string.Join('\n', errors);
}
