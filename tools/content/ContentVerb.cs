using System.CommandLine;

namespace Hearthline.Tools;

/// <summary>./dev content: finds what is broken in the tables and texts before a player does.</summary>
internal static class ContentVerb
{
    [Verb]
    private static Command Create()
    {
        var verb = new Command("content", "Check the tables and texts, and everything that they name");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static int Run()
    {
        try
        {
            // The game is not stepped: starting it on broken tables would fail before they could be reported.
            using var game = Harness.Launched();
            var content = game.Engine.Surroundings.ContentFolder;
            var breaches = Audit.Run(Path.Combine(Path.GetDirectoryName(content)!, "src"), content);
            foreach (var breach in breaches)
                Console.WriteLine(breach);
            Console.WriteLine(breaches.Count == 0 ? "The content is sound." : $"Breaches: {breaches.Count}");
            return breaches.Count == 0 ? 0 : 1;
        }
        catch (TableFormatException malformed)
        {
            Console.WriteLine(malformed.Message);
            return 1;
        }
    }
}
