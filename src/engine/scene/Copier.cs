using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthline.Engine;

/// <summary>A field that a copy of its node starts afresh with, as the constructor leaves it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A plain class that belongs to the component holding it, so that a copy of the node gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithNodeAttribute : Attribute;

/// <summary>
/// The deep copy of a node. Each component is constructed anew and takes over the original's fields:
/// references into the copied tree follow the copy; arrays, lists, dictionaries and <see cref="CopiedWithNodeAttribute"/>
/// objects are duplicated; other objects are shared. Run-time state stays behind: sets, queues, stacks, delegates
/// that capture anything, and <see cref="NotCopiedAttribute"/> fields.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, Treatment> Treatments = new();
    private static readonly ConcurrentDictionary<Type, bool> Constructible = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object From, object To)> _unfilled = [];

    private enum Treatment
    {
        Share,
        Leave,
        Owned,
        Struct,
        Array,
        List,
        Dictionary,
    }

    public static Node Copy(Node original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier._unfilled)
            copier.Fill(from, to);
        return copy;
    }

    /// <summary>Whether a delegate is tied to no object, so that any copy may call it.</summary>
    public static bool CapturesNothing(Delegate call) =>
        call.HasSingleTarget
        && (
            call.Target is null
            || call.Target.GetType().Name.StartsWith("<>c", StringComparison.Ordinal)
                && FieldsOf(call.Target.GetType()).Length == 0
        );

    private static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } parent ? FieldsOf(parent) : [],
                    .. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
                ]
        );

    private static Treatment TreatmentOf(Type type) => Treatments.GetOrAdd(type, Classify);

    private static Treatment Classify(Type type)
    {
        if (type.IsSZArray)
            return Treatment.Array;
        if (type.IsValueType)
            return HoldsReferences(type) ? Treatment.Struct : Treatment.Share;
        if (type.IsDefined(typeof(CopiedWithNodeAttribute)))
            return Treatment.Owned;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>))
            return Treatment.List;
        if (generic == typeof(Dictionary<,>))
            return Treatment.Dictionary;
        var isRunTimeState = generic == typeof(HashSet<>) || generic == typeof(Queue<>) || generic == typeof(Stack<>);
        return isRunTimeState ? Treatment.Leave : Treatment.Share;
    }

    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType));

    // The activator calls the constructor directly, where a constructor found by reflection would have code made for it.
    private static object Construct(Type type) =>
        Constructible.GetOrAdd(type, static type => type.GetConstructor(Declared, []) is not null)
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private Node CopyTree(Node from)
    {
        var to = new Node(from.Name, Blank(from.Transform)) { Tag = from.Tag, Layer = from.Layer };
        to.SetActive(from.Active);
        _copies[from] = to;
        foreach (var component in from.Components)
            to.Add(Blank(component));
        foreach (var child in from.Children)
            CopyTree(child).SetParent(to);
        return to;
    }

    private T Blank<T>(T from)
        where T : class
    {
        var to = Construct(from.GetType());
        _copies[from] = to;
        _unfilled.Add((from, to));
        return (T)to;
    }

    private object Fill(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (value is null || !StaysBehind(value))
                field.SetValue(to, Map(value));
        }
        return to;
    }

    private static bool StaysBehind(object value) =>
        value is Delegate call ? !CapturesNothing(call) : TreatmentOf(value.GetType()) == Treatment.Leave;

    private object? Map(object? value)
    {
        if (value is null)
            return null;
        var type = value.GetType();
        if (!type.IsValueType && _copies.TryGetValue(value, out var known))
            return known;
        switch (TreatmentOf(type))
        {
            case Treatment.Owned:
                return Fill(value, _copies[value] = Construct(type));
            case Treatment.Struct:
                return Fill(value, RuntimeHelpers.GetUninitializedObject(type));
            case Treatment.Array:
                var array = (Array)((Array)value).Clone();
                if (HoldsReferences(type.GetElementType()!))
                    for (var i = 0; i < array.Length; i++)
                        array.SetValue(Map(array.GetValue(i)), i);
                return array;
            case Treatment.List:
                var list = (IList)Construct(type);
                foreach (var item in (IList)value)
                    list.Add(Map(item));
                return list;
            case Treatment.Dictionary:
                var dictionary = (IDictionary)Construct(type);
                foreach (DictionaryEntry entry in (IDictionary)value)
                    if (entry.Value is null || !StaysBehind(entry.Value))
                        dictionary.Add(Map(entry.Key)!, Map(entry.Value));
                return dictionary;
            default:
                return value;
        }
    }
}
