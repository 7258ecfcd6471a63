using System.Runtime.InteropServices;

namespace Hearthline.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string Draft => Path.Combine(Engine.Surroundings.DataFolder, "preferences.txt.tmp");

    /// <summary>
    /// A link where the next version is drafted would lead the write into the file that it names, a save that was
    /// set aside say, and a pipe would keep the start waiting for ever.
    /// </summary>
    [UnixFact]
    public void A_preference_is_stored_whatever_stands_at_its_draft_and_nothing_else_is_written()
    {
        var kept = Path.Combine(Engine.Surroundings.DataFolder, "gameData.data.damaged-20261230-101010");
        File.WriteAllText(kept, "precious");
        (string What, Action Plant)[] cases =
        [
            ("link", () => File.CreateSymbolicLink(Draft, kept)),
            ("pipe", () => Assert.Equal(0, mkfifo(Draft, 0b110_100_100))),
        ];
        foreach (var (number, (what, plant)) in cases.Index())
        {
            plant();
            // Run aside, since on a pipe it could wait for good.
            var setting = Task.Run(() => Preferences.Set("Language", $"{number}"));
            Assert.True(setting.Wait(TimeSpan.FromSeconds(30)), $"Stuck on a {what}");
            Assert.Equal(($"{number}", "precious"), (Preferences.Get("Language"), File.ReadAllText(kept)));
            Assert.False(Path.Exists(Draft), what);
        }
    }

    [DllImport("libc")]
    private static extern int mkfifo(string path, uint mode);
}
