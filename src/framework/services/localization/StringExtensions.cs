/*
 * Offers the spacing rule for Asian languages on strings; LocalizationManager decides whether it
 * applies and calls back ReplaceToAsianSpace.
 */
namespace Zephrel;

public static class StringExtensions
{
    public static string ReplaceSpaceForAsianLanguage(this string text, string lang = "") =>
        LocalizationManager.Instance.ReplaceSpaceForAsianLanguage(text, lang);

    /// <summary>Turns every space into a no-break space.</summary>
    public static string ReplaceToAsianSpace(this string text) => text.Replace(' ', '\u00A0');
}
