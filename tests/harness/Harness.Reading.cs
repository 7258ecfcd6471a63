using System.Globalization;
using System.Text.RegularExpressions;

namespace Hearthline.Game;

/// <summary>Reads the screen as a proofreader would.</summary>
public sealed partial class Harness
{
    /// <summary>How far letters may reach over an edge before anybody would notice.</summary>
    private const float Leeway = 2;

    /// <summary>Makes every game start in that language until the result is disposed of.</summary>
    public static IDisposable Speaking(string language) => new Tongue(language);

    /// <summary>The first text on or under a node.</summary>
    public string TextOf(string path) =>
        Find(path).GetInChildren<Text>()?.Value ?? throw new InvalidOperationException($"{path} shows no text.");

    /// <summary>Every text on the screen, those under a pop-up included.</summary>
    public List<string> Texts() => [.. ShownTexts().Select(text => text.Value)];

    /// <summary>The texts on the screen that do not fit where they stand, or show a raw key or an unfilled {0}.</summary>
    public List<string> TextFaults() =>
        [
            .. from text in ShownTexts()
            let fault = FaultOf(text)
            where fault is not null
            select $"{text.Node.Path} {fault} in {Localization.Language}: {text.Value}",
        ];

    private static IEnumerable<Text> ShownTexts() => Ui.Visible().OfType<Text>().Where(text => text.Value != "");

    private static string? FaultOf(Text text) =>
        RawText().IsMatch(text.Value) ? "is raw"
        : text.Overflows ? "overflows"
        : OverfilledLine(text) is { } line ? $"sticks out of {line.Name}"
        : IsCutByTheEdge(text) ? "is cut by the screen's edge"
        : null;

    /// <summary>Most labels grow with their text, so it is the row or column round them that runs out of room.</summary>
    private static Node? OverfilledLine(Text text)
    {
        var letters = text.LetterBounds;
        for (var node = text.Node; node.Parent is { } line && line.Get<Stack>() is not null; node = line)
        {
            // Without the node's scale: a pulse or a bounce is no fault.
            letters = letters.Through(Matrix3x2.CreateTranslation(node.Transform.LocalPosition.AsVector2()));
            var room = line.Rect.Bounds.Grown(Leeway);
            if (letters.Min.X < room.Min.X || letters.Max.X > room.Max.X)
                return line;
        }
        return null;
    }

    /// <summary>What moves with a figure, or with a list in the direction that it scrolls, may leave the screen.</summary>
    private static bool IsCutByTheEdge(Text text)
    {
        if (text.Node.GetInParents<WorldPin>() is not null)
            return false;
        var letters = text.LetterBounds.Through(UiSystem.ToScreen(text.Node));
        var screen = UiScreen.Bounds.Grown(Leeway);
        var scrolling = text.Node.GetInParents<ScrollView>()?.Axis;
        return letters.Overlaps(UiScreen.Bounds)
            && Enum.GetValues<Axis>()
                .Where(axis => axis != scrolling)
                .Any(axis =>
                    letters.Min[(int)axis] < screen.Min[(int)axis] || letters.Max[(int)axis] > screen.Max[(int)axis]
                );
    }

    [GeneratedRegex(@"[A-Za-z]_\w|\{\d")]
    private static partial Regex RawText();

    private sealed class Tongue : IDisposable
    {
        private readonly CultureInfo _before = HarnessOptions.DefaultLanguage;
        private readonly string _language;

        public Tongue(string language)
        {
            _language = language;
            Launching += Speak;
            // Start-up sets the language again, from the system's.
            HarnessOptions.DefaultLanguage = Localization.CultureOf(language);
        }

        public void Dispose()
        {
            Launching -= Speak;
            HarnessOptions.DefaultLanguage = _before;
        }

        private void Speak() => Localization.Language = _language;
    }
}
