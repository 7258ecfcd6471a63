using System.Text.Json;

namespace Hearthline.Desktop.Tests;

/// <summary>While saves fail, the player's close asks first; a stop from the system does not.</summary>
[Trait("Category", "Window")]
public sealed class UnsavedCloseTests : IDisposable
{
    private const string Failing = "could not be saved";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hearthline-");
    private readonly VirtualDisplay _display = new();

    private string SavePath => Path.Combine(_folder.FullName, "gameData.data");

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    [LinuxFact]
    public void A_close_while_saves_fail_waits_for_the_players_word_and_the_quit_saves_what_it_can()
    {
        var quit = WhereQuitIs();
        using var game = FailingGame();
        _display.CloseWindow();
        game.WaitUntil(() => game.Lines.Any(line => line.EndsWith(Leaving.Asked, StringComparison.Ordinal)));

        // Saving works again behind the question; the quit that the player agrees to makes its last save.
        var before = LeftAt();
        Directory.Delete(SavePath + ConfigMgr.BackupSuffix);
        game.WaitUntil(() =>
        {
            _display.Tap(quit);
            return game.Lines.Any(line => line.EndsWith("The game is saved again.", StringComparison.Ordinal));
        });
        AssertEndsCleanly(game);
        Assert.True(LeftAt() > before);
    }

    [LinuxFact]
    public void A_stop_while_saves_fail_quits_without_asking()
    {
        using var game = FailingGame();
        game.Signal("TERM");
        AssertEndsCleanly(game);
        Assert.DoesNotContain(game.Lines, line => line.EndsWith(Leaving.Asked, StringComparison.Ordinal));
    }

    /// <summary>In town, with a folder where the last good copy should go, which stops every save.</summary>
    private GameProcess FailingGame()
    {
        var game = new GameProcess(_display.Name, ["--data-dir", _folder.FullName]);
        game.WaitUntil(() => game.Lines.Any(line => line.Contains(FormStart.TownReached)));
        File.Delete(SavePath + ConfigMgr.BackupSuffix);
        Directory.CreateDirectory(SavePath + ConfigMgr.BackupSuffix);
        game.WaitUntil(() => game.Lines.Any(line => line.Contains(Failing, StringComparison.Ordinal)));
        return game;
    }

    /// <summary>Over the welcome of the guide, as a new game shows it.</summary>
    private static Vector2 WhereQuitIs()
    {
        using var game = Harness.InTown(options: new() { Guide = true });
        game.BlockSaves();
        game.Wait(1.1);
        Runtime.Service<Leaving>().Ask();
        return game.Wait(0.5).Find("FormUnsaved/Quit").Rect.ScreenBounds.Centre;
    }

    private DateTime LeftAt()
    {
        using var save = JsonDocument.Parse(File.ReadAllText(SavePath));
        return save.RootElement.GetProperty(nameof(PlayerData.mOffLineTime)).GetDateTime();
    }

    private static void AssertEndsCleanly(GameProcess game)
    {
        var (code, errors) = game.Exit();
        Assert.DoesNotContain(errors, line => !line.Contains(Failing, StringComparison.Ordinal));
        Assert.Equal(0, code);
    }
}
