/*
 * Calls the method that a motion event names on the components of a figure's node. Send looks up a
 * delegate by component type and method name; on a miss, Bind finds the method by reflection and
 * has Without or With wrap it in one common signature. The cache is static, so it outlasts a
 * single run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>Delivers a motion's events. A figure without a listener, such as one posing for a portrait, ignores them.</summary>
internal static class EventCalls
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Binders = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>
    /// Null records that a type lacks the method, so the reflection search is not repeated for each
    /// event.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, int>?> Calls = new();
    private static readonly MethodInfo BindWithout = typeof(EventCalls).GetMethod(nameof(Without), Binders)!;
    private static readonly MethodInfo BindWith = typeof(EventCalls).GetMethod(nameof(With), Binders)!;

    public static void Send(Node figure, MotionEvent cue)
    {
        for (var i = 0; i < figure.Components.Count; i++)
        {
            var component = figure.Components[i];
            // Guarding each component separately lets the rest still receive the event when one
            // handler, or its binding, throws.
            try
            {
                Calls.GetOrAdd((component.GetType(), cue.Method), Bind)?.Invoke(component, cue.Argument);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    // A delegate bound to the method itself: no code is made at run time, which some systems forbid or mishandle.
    private static Action<Component, int>? Bind((Type Type, string Name) key)
    {
        // Private methods declared in a base class are not found through a derived type.
        if (key.Type.GetMethod(key.Name, Flags) is not { } method)
            return null;
        var binder = method.GetParameters().Length == 0 ? BindWithout : BindWith;
        // The declaring type, not the component's own, becomes T, so an inherited method is bound
        // against the base class that holds it.
        var bind = binder
            .MakeGenericMethod(method.DeclaringType!)
            .CreateDelegate<Func<MethodInfo, Action<Component, int>>>();
        return bind(method);
    }

    private static Action<Component, int> Without<T>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return (component, _) => call((T)component);
    }

    private static Action<Component, int> With<T>(MethodInfo method)
        where T : Component
    {
        // With no target given, the delegate takes the instance as its first argument, so one
        // serves all components of the type.
        var call = method.CreateDelegate<Action<T, int>>();
        return (component, argument) => call((T)component, argument);
    }
}
