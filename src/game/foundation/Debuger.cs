/*
 * Sends messages to the engine log through one private method, which checks the switch, so the
 * public log methods differ only in the engine call they pass along.
 */
namespace Hearthline.Game;

/// <summary>Diagnostics that reach the engine log only while <see cref="EnableLog"/> is on.</summary>
public static class Debuger
{
    /// <summary>
    /// Off by default. Callers still build their message before the check, so costly text is paid
    /// for even when nothing is written.
    /// </summary>
    public static bool EnableLog { get; set; }

    public static void Log(object? message, Node? context = null) => Write(Engine.Log.Info, message, context);

    public static void LogWarning(object? message, Node? context = null) => Write(Engine.Log.Warning, message, context);

    public static void LogError(object? message, Node? context = null) => Write(Engine.Log.Error, message, context);

    public static void Assert(bool condition) { }

    private static void Write(Action<string> write, object? message, Node? context)
    {
        // A null message becomes empty text. With a node, its path follows in brackets: "hit" on a
        // node at A/B gives "hit (A/B)".
        if (EnableLog)
            write(context is null ? $"{message}" : $"{message} ({context.Path})");
    }
}
