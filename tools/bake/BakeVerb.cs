/*
 * Offers the bake jobs as one verb, which Program finds by its mark: Create builds the command,
 * and its action looks the chosen names up in Jobs and runs them.
 */
using System.CommandLine;

namespace Hearthline.Tools;

/// <summary>./dev bake: remakes the content files that are generated from code.</summary>
internal static class BakeVerb
{
    /// <summary>Each job is given the content folder.</summary>
    private static readonly Dictionary<string, Action<string>> Jobs = new()
    {
        ["sounds"] = content => SoundBake.Run(Path.Combine(content, "Sound")),
        ["trailer"] = TrailerBake.Run,
        ["icon"] = content => IconBake.Run(IconBake.FolderBeside(content)),
    };

    [Verb]
    private static Command Create()
    {
        var what = new Argument<string[]>("what") { Description = "What to remake; everything when left out" };
        what.AcceptOnlyFromAmong([.. Jobs.Keys]);
        var verb = new Command("bake", "Remake the generated files of the content folder") { what };
        verb.SetAction(given =>
        {
            // Names run in the order given, so "icon sounds" draws the icon first; with none
            // given, the whole table runs.
            foreach (var job in given.GetValue(what) is { Length: > 0 } chosen ? chosen : [.. Jobs.Keys])
                Jobs[job](Resources.FindContentFolder());
        });
        return verb;
    }
}
