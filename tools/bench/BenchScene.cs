using System.Reflection;

namespace Hearthline.Tools;

/// <summary>Marks a static method that sets up a <see cref="BenchScene"/>. The arguments after the name are passed to it.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class BenchAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;
    public object[] Arguments { get; } = arguments;
}

/// <summary>A game to be timed. <paramref name="KeepGoing"/> runs before each frame and is not counted.</summary>
internal sealed record BenchScene(Harness Game, Action? KeepGoing = null)
{
    public static IEnumerable<(string Name, Func<BenchScene> SetUp)> All =>
        Marked
            .Methods<BenchAttribute>(Assembly.GetExecutingAssembly())
            .OrderBy(found => found.Mark.Name)
            .Select(found => (found.Mark.Name, (Func<BenchScene>)(() => SetUp(found.Method, found.Mark))));

    /// <summary>Frames are drawn, but not yet counted, for as long as this holds.</summary>
    public Func<bool> IsLoading { get; init; } = () => false;

    private static BenchScene SetUp(MethodInfo method, BenchAttribute mark) =>
        (BenchScene)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, mark.Arguments, null)!;
}
