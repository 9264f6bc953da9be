using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelorix.Engine;

/// <summary>
/// Reads and writes every type that is listed on a <see cref="JsonSerializerContext"/> of the type's own assembly.
/// A type's members are its public fields and the properties that can be both read and set.
/// </summary>
public static class Json
{
    // Derived from the code alone, so every world may share it.
    static readonly ConcurrentDictionary<Assembly, Forms> FormsByAssembly = [];

    /// <summary>Compact, with the names as declared and enumerations as numbers.</summary>
    public static string Write<T>(T value) where T : notnull =>
        JsonSerializer.Serialize(value, value.GetType(), FormsOf(value.GetType()).Stored);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) => Parse(text, type, FormsOf(type).Stored);

    /// <summary>Sets the members that the text names and leaves the others. A text that fails changes nothing.</summary>
    public static void Overwrite(string text, object target)
    {
        var source = Read(text, target.GetType());
        using var document = JsonDocument.Parse(text);
        foreach (var member in FormsOf(target.GetType()).Stored.GetTypeInfo(target.GetType()).Properties)
        {
            if (member is { Get: { } get, Set: { } set } && document.RootElement.TryGetProperty(member.Name, out _))
                set(target, get(source));
        }
    }

    /// <summary>Reads a shipped file: names in camel case, enumerations by name, and no member that the type lacks.</summary>
    public static T Load<T>(string resource) => (T)Parse(
        Resources.ReadText(resource) ?? throw new FileNotFoundException($"{resource} is not shipped."),
        typeof(T),
        FormsOf(typeof(T)).Shipped);

    static object Parse(string text, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(text, type, options) ?? throw new JsonException($"Expected a {type.Name}, not null.");

    static Forms FormsOf(Type type) => FormsByAssembly.GetOrAdd(HomeOf(type), assembly => new Forms(
        JsonTypeInfoResolver.Combine(ContextsOf(assembly), EngineJson.Default).WithAddedModifier(DropDerivedMembers)));

    // A list or another holder is declared beside the type of its items, unless those are of the base library.
    static Assembly HomeOf(Type type) => OwnerOf(type) ?? typeof(Json).Assembly;

    static Assembly? OwnerOf(Type? type) => type is null
        ? null
        : OwnerOf(type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault())
            ?? (type.Assembly == typeof(object).Assembly ? null : type.Assembly);

    static IJsonTypeInfoResolver ContextsOf(Assembly assembly) =>
        JsonTypeInfoResolver.Combine([..
            from type in assembly.GetTypes()
            where type.BaseType == typeof(JsonSerializerContext)
            select (IJsonTypeInfoResolver?)type.GetProperty(nameof(EngineJson.Default))?.GetValue(null)]);

    static void DropDerivedMembers(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AssociatedParameter: null })
                type.Properties.RemoveAt(i);
        }
    }

    // Not a naming policy, which would run too early and find a field clashing with the property that reads it.
    static void UseCamelCase(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            member.Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
        }
    }

    sealed class Forms(IJsonTypeInfoResolver resolver)
    {
        public JsonSerializerOptions Stored { get; } = new()
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

        public JsonSerializerOptions Shipped { get; } = new()
        {
            TypeInfoResolver = resolver.WithAddedModifier(UseCamelCase),
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
    }
}

[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Color))]
sealed partial class EngineJson : JsonSerializerContext;
