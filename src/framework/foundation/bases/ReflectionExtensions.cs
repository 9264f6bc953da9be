/*
 * Tells whether a member carries an attribute, without creating the attribute object.
 */
using System.Reflection;

namespace Zephrel;

public static class ReflectionExtensions
{
    public static bool HasCustomAttribute<TAttribute>(this MemberInfo member, bool inherit) where TAttribute : Attribute =>
        Attribute.IsDefined(member, typeof(TAttribute), inherit);
}
