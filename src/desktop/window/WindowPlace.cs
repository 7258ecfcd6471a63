using System.Globalization;

namespace Hearthline.Desktop;

/// <summary>A rectangle of the desktop, in the system's window units.</summary>
internal readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public DesktopRect Within(DesktopRect other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(
            left,
            top,
            Math.Max(0, Math.Min(Right, other.Right) - left),
            Math.Max(0, Math.Min(Bottom, other.Bottom) - top)
        );
    }
}

/// <summary>How the window stands on its display.</summary>
internal enum WindowMode
{
    Windowed,
    Maximised,
    Full,
}

/// <summary>
/// Where the window was when the game closed, kept for the next start: its place when it is neither maximised nor full
/// screen, and whether it was either.
/// </summary>
internal readonly record struct WindowPlace(DesktopRect Rect, WindowMode Mode)
{
    public const string Preference = "window";

    /// <summary>How much of the window's top must lie on one display for the player to take hold of it there.</summary>
    private const int GripWidth = 120;
    private const int GripHeight = 40;

    public static WindowPlace? Parse(string? text)
    {
        var parts = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (
            parts is not [var x, var y, var width, var height, var word]
            || Enum.GetValues<WindowMode>().Where(mode => NameOf(mode) == word).ToList() is not [var mode]
        )
            return null;
        int[] numbers =
        [
            .. new[] { x, y, width, height }.Select(part =>
                int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : int.MinValue
            ),
        ];
        return numbers.Contains(int.MinValue) || numbers[2] <= 0 || numbers[3] <= 0
            ? null
            : new(new(numbers[0], numbers[1], numbers[2], numbers[3]), mode);
    }

    /// <summary>
    /// The place to open at: the one kept, when a display is still there that holds enough of the window's top, and no
    /// larger than that display; or else nothing, and the window opens as on a first start.
    /// </summary>
    public static WindowPlace? OnDisplays(WindowPlace? kept, IReadOnlyList<DesktopRect> displays)
    {
        if (kept is not { Rect: var rect } place)
            return null;
        var top = rect with { Height = Math.Min(rect.Height, GripHeight) };
        foreach (var display in displays)
        {
            var shown = top.Within(display);
            if (shown.Width < Math.Min(rect.Width, GripWidth) || shown.Height < top.Height)
                continue;
            var (width, height) = (Math.Min(rect.Width, display.Width), Math.Min(rect.Height, display.Height));
            return place with { Rect = rect with { Width = width, Height = height } };
        }
        return null;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Rect.X} {Rect.Y} {Rect.Width} {Rect.Height} {NameOf(Mode)}");

    private static string NameOf(WindowMode mode) => mode.ToString().ToLowerInvariant();
}
