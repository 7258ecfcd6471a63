/*
 * Defines the shots command and carries it out. Describe reads the options and passes them to Run,
 * which picks shots by name and takes and saves them one by one with the renderer of a hidden
 * window. Take returns the image or throws, and Run reports a throw, counts it and goes on with
 * the next shot. Still screens are also gathered on contact sheets at the end. The exit code is 0
 * only if some shot matched and none failed.
 */
using System.CommandLine;
using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Takes a picture of every screen and sheet with the real renderer.</summary>
internal static class ShotsVerb
{
    /// <summary>
    /// Also the number of frames in a filmstrip. Both are laid out in 5 columns, so a full sheet
    /// has 2 rows.
    /// </summary>
    private const int ScreensPerContactSheet = 10;

    [Verb]
    private static Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "English" };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);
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
        // Without the option the value is 0, which Run and Take read as one still frame for each
        // screen.
        var film = new Option<double>("--film")
        {
            Description = "Show each screen in motion: a strip of frames this many seconds apart",
        };
        var command = new Command("shots", "Take pictures of the screens and models")
        {
            folder,
            language,
            only,
            width,
            film,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(folder)!,
                given.GetValue(language)!,
                given.GetValue(only) ?? [],
                given.GetValue(width),
                given.GetValue(film)
            )
        );
        return command;
    }

    private static int Run(DirectoryInfo folder, string language, string[] only, int width, double film)
    {
        // A shot is kept if any of the given starts fits, whatever the case of the letters. As it
        // is the start that counts, formmaze picks FormMazeBuff as well as FormMaze.
        var shots = Shot
            .All.Where(shot =>
                only.Length == 0 || only.Any(start => shot.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name starts with {string.Join(" or ", only)}.");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow((64, 64), hidden: true);
        using var speaking = Harness.Speaking(language);
        var screens = new List<(string Name, SKImage Image)>();
        var failures = 0;
        foreach (var shot in shots)
        {
            // The try stands inside the loop so that one broken screen doesn't cost the pictures
            // after it.
            try
            {
                var image = Take(shot, window.Renderer, width, film);
                Save(image, folder, shot.Name);
                // Filmstrips and finished images stay out, because a contact sheet gives all its
                // cells the shape of the first picture.
                if (shot.IsScreen && film <= 0)
                    screens.Add((shot.Name, image));
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {fault}");
                failures++;
            }
        }

        if (screens.Count > 1)
        {
            // With 23 screens this writes contact-1 and contact-2 with ten each and contact-3 with
            // three.
            foreach (var (index, page) in screens.Chunk(ScreensPerContactSheet).Index())
                Save(ContactSheet.Of(page, columns: 5, cellWidth: 360), folder, $"contact-{index + 1}");
        }

        return failures == 0 ? 0 : 1;
    }

    private static SKImage Take(Shot shot, FrameRenderer renderer, int width, double film)
    {
        // A shot that makes a finished image gets a launched game too, before its own set-up runs
        // below. The game is disposed only when Take ends, after the image has been read.
        using var game = shot.IsScreen ? (Harness)shot.SetUp() : Harness.Launched();
        // The height has no real limit here, so the width alone decides the size of the view.
        var view = Letterbox.In(width, int.MaxValue);
        var image =
            !shot.IsScreen ? (SKImage)shot.SetUp()
            : film > 0 ? Filmstrip()
            : Frame(isLive: false);
        foreach (var line in game.Logged.Where(line => line.Severity > Severity.Info))
            Console.Error.WriteLine($"{line.Severity}: {line.Text}");
        // A logged fault fails the shot even though an image was drawn. The throw keeps that image
        // from being saved.
        return game.Logged.Exists(line => line.Fault is not null)
            ? throw new InvalidOperationException("A fault was logged.")
            : image;

        SKImage Frame(bool isLive) => renderer.Draw(view.Width, view.Height, isLive).Read();

        SKImage Filmstrip()
        {
            var frames = new List<(string, SKImage)>();
            // The wait comes after each frame, so the first shows the screen as it was set up.
            // With 0.25 seconds the captions run from 0.00 s to 2.25 s.
            for (; frames.Count < ScreensPerContactSheet; game.Wait(film))
                frames.Add(($"{frames.Count * film:0.00} s", Frame(isLive: true)));
            return ContactSheet.Of(frames, columns: 5, cellWidth: 360);
        }
    }

    private static void Save(SKImage image, DirectoryInfo folder, string name)
    {
        var path = Path.Combine(folder.FullName, name + ".png");
        // PeekPixels gives pixels only for an image held in main memory, so an image passed in
        // must not live on the graphics card.
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        // Replaces a picture of the same name from an earlier run.
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
