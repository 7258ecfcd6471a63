/*
 * Snapshots the static fields on first use and writes them back at each Reset, which Harness calls
 * before every launch, so the first call must come before the game has changed them.
 */
using System.Reflection;

namespace Hearthline.Game;

/// <summary>Puts the game's writable static fields, the singletons among them, back as a new process has them.</summary>
public static class ProcessState
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The copy is shallow: a collection that a field already held here comes back with its later
    /// contents.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. typeof(Launcher)
            .Assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Static))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in AtStart)
            field.SetValue(null, value);
    }

    /// <summary>
    /// GetTypes lists a generic base only in its open form, which AtStart filters out; its closed
    /// form, with its own statics, is reached through the derived type.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? [type, .. WithBases(parent)] : [type];
}
