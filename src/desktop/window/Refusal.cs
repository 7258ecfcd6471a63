using SDL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>Tells a player who started the game from the desktop, and so sees no error stream, why it did not start.</summary>
internal static unsafe class Refusal
{
    private const int LineLength = 40;

    /// <summary>Waits until the player has read it. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(StartupException refusal)
    {
        if (!Display.Open())
            return;
        var (lines, command) = Worded(refusal);
        // On Linux, X would draw its own box in whatever old fonts are installed, which lack most of Chinese.
        if (!OperatingSystem.IsLinux() || !RefusalBox.Show(lines, command))
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                "Hearthline",
                // The system's box cuts off what does not fit, so there the command is broken at its spaces too.
                string.Join('\n', command is null ? lines : [.. lines, Wrapped(command)]),
                null
            );
        SDL_Quit();
    }

    /// <summary>
    /// The lines of the box, and apart from them the command of the shell with which the refusal ends, if it ends
    /// with one: the game's own box shows that whole on a line of its own, for the player to type as it stands.
    /// </summary>
    internal static (string[] Lines, string? Command) Worded(StartupException refusal)
    {
        var sentence = char.ToUpperInvariant(refusal.Message[0]) + refusal.Message[1..];
        var command = refusal.Command;
        if (command is not null && sentence.EndsWith(command, StringComparison.Ordinal))
            sentence = sentence[..^command.Length].TrimEnd();
        else
            command = null;
        return (Wrapped(sentence).Split('\n'), command);
    }

    /// <summary>
    /// Lines of at most <see cref="LineLength"/> columns. The box is as wide as its longest line and would run off the
    /// screen; the Windows box, as Wine draws it, keeps a width of its own, and cuts off the end of a line of more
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
