using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>Tells a player who started the game from the desktop, and so sees no error stream, why it did not start.</summary>
internal static unsafe class Refusal
{
    private const int LineLength = 40;

    /// <summary>Set, to the reason, for a copy of the program that is started only to show the box.</summary>
    private const string ReasonVariable = "HEARTHLINE_REFUSAL";

    /// <summary>Waits until the player has read it. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string reason)
    {
        // X draws the box in its own fonts, picked by the locale, which SDL takes from the variables: under
        // zh_TW.UTF-8 it would turn the text into Big5 and draw that in a Western font, or draw nothing. Its locale
        // for UTF-8 alone draws whatever script the fonts hold. The variables of a running process cannot be changed
        // safely, so a copy of the program started with that locale shows the box.
        if (OperatingSystem.IsLinux())
            ShowInACopy(reason);
        else
            ShowHere(reason);
    }

    /// <summary>In a copy started by <see cref="Show"/>: shows the box, and returns true.</summary>
    public static bool ShownForAnother()
    {
        if (Environment.GetEnvironmentVariable(ReasonVariable) is not { } reason)
            return false;
        // Its input is a pipe from the program that started it, and closes when that one ends, as on a signal.
        new Thread(() =>
        {
            Console.OpenStandardInput().CopyTo(Stream.Null);
            Environment.Exit(1);
        })
        {
            IsBackground = true,
        }.Start();
        ShowHere(reason);
        return true;
    }

    private static void ShowInACopy(string reason)
    {
        var host = Environment.ProcessPath!;
        // Run by the dotnet host, the program is its first argument; published, it is the host.
        string[] program =
            Path.GetFileNameWithoutExtension(host) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        using var copy = Process.Start(
            new ProcessStartInfo(host, program)
            {
                RedirectStandardInput = true,
                Environment = { ["LC_ALL"] = "C.UTF-8", [ReasonVariable] = reason },
            }
        )!;
        copy.WaitForExit();
    }

    private static void ShowHere(string reason)
    {
        if (!Display.Open())
            return;
        var sentence = char.ToUpperInvariant(reason[0]) + reason[1..];
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hearthline", Wrapped(sentence), null);
        SDL_Quit();
    }

    /// <summary>
    /// Lines of at most <see cref="LineLength"/> columns. On X the box is as wide as its longest line and would run off
    /// the screen; the Windows box, as Wine draws it, keeps a width of its own, and cuts off the end of a line of more
    /// than about forty-five columns. Chinese, which has no spaces, breaks between any two characters, though never
    /// before a comma or a closing bracket, nor after an opening one; its characters take two columns each.
    /// </summary>
    internal static string Wrapped(string sentence)
    {
        List<string> lines = [""];
        var width = 0;
        foreach (var (gap, piece) in Pieces(sentence))
        {
            var size = piece.Sum(character => IsWide(character) ? 2 : 1);
            if (width > 0 && width + gap.Length + size > LineLength)
            {
                lines.Add(piece);
                width = size;
            }
            else
            {
                lines[^1] += gap + piece;
                width += gap.Length + size;
            }
        }
        return string.Join('\n', lines);
    }

    /// <summary>What a line may not break within, each with the space that stood before it.</summary>
    private static IEnumerable<(string Gap, string Piece)> Pieces(string sentence)
    {
        var (gap, piece) = ("", "");
        foreach (var character in sentence)
        {
            var breaks =
                character == ' '
                || piece.Length > 0
                    && !Closing.Contains(character)
                    && (IsWide(character) || IsWide(piece[^1]) && !Opening.Contains(piece[^1]));
            if (breaks && piece.Length > 0)
            {
                yield return (gap, piece);
                (gap, piece) = ("", "");
            }
            if (character == ' ')
                gap = " ";
            else
                piece += character;
        }
        if (piece.Length > 0)
            yield return (gap, piece);
    }

    private const string Closing = "，。、；：！？）」』”》";
    private const string Opening = "（「『“《";

    private static bool IsWide(char character) => character >= '\u2E80';
}
