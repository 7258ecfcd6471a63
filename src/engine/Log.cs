namespace Hearthline.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>A line of the log. <paramref name="Fault"/> is set when an exception escaped from a hook.</summary>
public readonly record struct LogLine(Severity Severity, string Text, Exception? Fault = null);

/// <summary>The engine log. It goes to the error stream unless the host listens.</summary>
public sealed class Log : Service
{
    public Action<LogLine> Listener { get; set; } = line => Console.Error.WriteLine($"{line.Severity}: {line.Text}");

    public static void Info(string text) => Write(new(Severity.Info, text));

    public static void Warning(string text) => Write(new(Severity.Warning, text));

    public static void Error(string text) => Write(new(Severity.Error, text));

    public static void Fault(Exception fault) => Write(new(Severity.Error, fault.ToString(), fault));

    /// <summary>Runs a callback of the game's so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    private static void Write(LogLine line) => Runtime.Service<Log>().Listener(line);
}
