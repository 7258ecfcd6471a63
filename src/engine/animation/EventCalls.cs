using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>Delivers a motion's events. A figure without a listener, such as one posing for a portrait, ignores them.</summary>
internal static class EventCalls
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, int>?> Calls = new();

    public static void Send(Node figure, MotionEvent cue)
    {
        for (var i = 0; i < figure.Components.Count; i++)
        {
            var component = figure.Components[i];
            try
            {
                Calls.GetOrAdd((component.GetType(), cue.Method), Compile)?.Invoke(component, cue.Argument);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    private static Action<Component, int>? Compile((Type Type, string Name) key)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (key.Type.GetMethod(key.Name, Flags) is not { } method)
            return null;
        var (target, argument) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(int)));
        Expression[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
        var call = Expression.Call(Expression.Convert(target, key.Type), method, arguments);
        return Expression.Lambda<Action<Component, int>>(call, target, argument).Compile();
    }
}
