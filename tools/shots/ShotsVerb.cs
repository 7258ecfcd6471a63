using System.CommandLine;
using System.Reflection;
using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Takes a picture of every screen and sheet with the real renderer.</summary>
internal static class ShotsVerb
{
    private const int ScreensPerContactSheet = 10;

    [Verb]
    private static Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "English" };
        language.AcceptOnlyFromAmong("English", "Chinese", "ChineseTraditional");
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pictures whose names start with one of these",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width")
        {
            Description = "Of a screen, in pixels",
            DefaultValueFactory = _ => 720,
        };
        var command = new Command("shots", "Take pictures of the screens and models") { folder, language, only, width };
        command.SetAction(given =>
            Run(given.GetValue(folder)!, given.GetValue(language)!, given.GetValue(only) ?? [], given.GetValue(width))
        );
        return command;
    }

    private static int Run(DirectoryInfo folder, string language, string[] only, int width)
    {
        var shots = Marked
            .Methods<ShotAttribute>(Assembly.GetExecutingAssembly())
            .Where(shot =>
                only.Length == 0
                || only.Any(start => shot.Mark.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase))
            )
            .OrderBy(shot => shot.Mark.Name, StringComparer.Ordinal)
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name starts with {string.Join(" or ", only)}.");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow((64, 64), hidden: true);
        Harness.Launching += () => Localization.Language = language;
        // Start-up sets the language again, from the system's.
        HarnessOptions.DefaultLanguage = new(
            language switch
            {
                "Chinese" => "zh-Hans",
                "ChineseTraditional" => "zh-Hant",
                _ => "en",
            }
        );
        var screens = new List<(string Name, SKImage Image)>();
        var failures = 0;
        foreach (var (method, mark) in shots)
        {
            try
            {
                var image = Take(method, mark.Arguments, window.Renderer, width);
                Save(image, folder, mark.Name);
                if (method.ReturnType == typeof(Harness))
                    screens.Add((mark.Name, image));
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{mark.Name} failed: {fault}");
                failures++;
            }
        }

        if (screens.Count > 1)
        {
            foreach (var (index, page) in screens.Chunk(ScreensPerContactSheet).Index())
                Save(ContactSheet.Of(page, columns: 5, cellWidth: 360), folder, $"contact-{index + 1}");
        }

        return failures == 0 ? 0 : 1;
    }

    private static SKImage Take(MethodInfo method, object[] arguments, FrameRenderer renderer, int width)
    {
        var isScreen = method.ReturnType == typeof(Harness);
        using var game = isScreen ? (Harness)Call() : Harness.Launched();
        var view = Letterbox.In(width, int.MaxValue);
        var image = isScreen ? renderer.Draw(view.Width, view.Height).Read() : (SKImage)Call();
        foreach (var line in game.Logged.Where(line => line.Severity > Severity.Info))
            Console.Error.WriteLine($"{line.Severity}: {line.Text}");
        return game.Logged.Exists(line => line.Fault is not null)
            ? throw new InvalidOperationException("A fault was logged.")
            : image;

        object Call() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }

    private static void Save(SKImage image, DirectoryInfo folder, string name)
    {
        var path = Path.Combine(folder.FullName, name + ".png");
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
