/*
 * Finds the methods marked as verbs in this assembly, calls each without arguments for its
 * Command, adds them to the root in order of name, and returns the exit code of the one invoked.
 */
using System.CommandLine;
using System.Reflection;

namespace Hearthline.Tools;

/// <summary>Marks a static method that returns one verb of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class VerbAttribute : Attribute;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Hearthline's developer tools");
        var verbs = Marked.Methods<VerbAttribute>(Assembly.GetExecutingAssembly());
        foreach (var verb in verbs.Select(found => (Command)found.Method.Invoke(null, null)!).OrderBy(v => v.Name))
            root.Add(verb);
        return root.Parse(args).Invoke();
    }
}
