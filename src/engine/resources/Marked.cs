/*
 * Walks an assembly's types by reflection, afresh at each enumeration, and yields one pair per
 * attribute, so a method that carries two marks comes twice.
 */
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>Finds the static methods that carry an attribute.</summary>
public static class Marked
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>(Assembly assembly)
        where T : Attribute =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(Static)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
