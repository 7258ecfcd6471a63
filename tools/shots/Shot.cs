using System.Reflection;

namespace Hearthline.Tools;

/// <summary>One picture: its name, and the way to set it up.</summary>
public sealed class Shot
{
    private readonly MethodInfo _method;
    private readonly object[] _arguments;

    private Shot(MethodInfo method, ShotAttribute mark) =>
        (_method, Name, _arguments) = (method, mark.Name, mark.Arguments);

    public static IReadOnlyList<Shot> All { get; } =
    [
        .. Marked
            .Methods<ShotAttribute>(Assembly.GetExecutingAssembly())
            .Select(found => new Shot(found.Method, found.Mark))
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    public string Name { get; }

    /// <summary>Whether <see cref="SetUp"/> gives a <see cref="Harness"/>, and not a finished image.</summary>
    public bool IsScreen => _method.ReturnType == typeof(Harness);

    public object SetUp() => _method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, _arguments, null)!;
}
