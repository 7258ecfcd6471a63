using System.Globalization;
using System.Runtime.InteropServices;
using Hearthline.Game;
using Tool.Database;

namespace Hearthline.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
internal static class Program
{
    /// <summary>Logged as soon as there is something to see; the benchmark times the start by it.</summary>
    public const string FirstFrameNews = "The window is up.";

    /// <summary>How long a minimised game sleeps before it looks for events and signals again.</summary>
    private const int DozeMilliseconds = 100;

    private static volatile bool _signalled;

    /// <summary>Set once the game plays, and a signal can be answered with a quit that saves.</summary>
    private static volatile bool _playing;

    /// <summary>Set once the game has quit and saved, whichever way it ended.</summary>
    private static readonly ManualResetEventSlim Finished = new();

    private static int Main(string[] arguments)
    {
        Locale.Settle();
        if (Run(arguments) is not { } refusal)
            return 0;
        Console.Error.WriteLine($"Hearthline: {refusal.Message}");
        // Outside the signals' handlers, so that a signal ends the wait for the player's answer.
        Refusal.Show(refusal);
        return 1;
    }

    /// <summary>Plays, and returns why the game cannot start when it cannot.</summary>
    private static StartupException? Run(string[] arguments)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        // A closed terminal. On Windows, SIGHUP is a closed console and SIGTERM a shutdown.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return null;
        }
        catch (StartupException fault)
        {
            return fault;
        }
        catch (TableFormatException fault)
        {
            return new StartupException("str_refusal_table", fault.Message);
        }
        finally
        {
            Finished.Set();
        }
    }

    /// <summary>Before the game plays there is nothing to save, and a start that waits on anything ends all the same.</summary>
    private static void OnSignal(PosixSignalContext signal)
    {
        _signalled = true;
        if (!_playing)
            return;
        signal.Cancel = true;
        // Windows ends the program as soon as the answer to a closed console or a shutdown returns, saved or not.
        if (OperatingSystem.IsWindows())
            Finished.Wait();
    }

    private static void Play(Options options)
    {
        using var folder = new DataFolder(options.DataFolder);
        // Hidden until the preferences, which live in the data folder, say where it goes.
        using var window = new GameWindow(hidden: true);
        var frames = new FrameDriver(TimeProvider.System, BootClock.Instance);
        using var runtime = Launcher.Launch(
            new Surroundings
            {
                DataFolder = folder.Path,
                Time = frames,
                Seed = Random.Shared.Next(),
                SystemLanguage = CultureInfo.CurrentUICulture,
            }
        );
        window.Ending = frames.Quit;
        window.Closing = MayClose;
        // Loaded here, since inside a frame a malformed table would only be logged and the game would hang on.
        _ = ConfigDataManager.Instance;
        Runtime.Service<Browser>().Opener = address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri);
        using var sound = SoundDevice.Open(Runtime.Service<Mixer>());
        window.Reveal(WindowPlace.Parse(Preferences.Get(WindowPlace.Preference)));

        ShowFrame(window, frames);
        Log.Info(FirstFrameNews);
        WarmUp.Run(window.Renderer);
        _playing = true;
        var leaving = Runtime.Service<Leaving>();
        while (!window.IsClosed && !_signalled && !leaving.MayClose)
        {
            sound?.SetPaused(window.IsMinimised);
            if (window.IsMinimised)
            {
                frames.Pause();
                // Asked to wait for an event without a window in sight, SDL looks for one every millisecond.
                Thread.Sleep(DozeMilliseconds);
                window.HandleEvents();
                continue;
            }

            ShowFrame(window, frames);
            if (frames.UntilNextFrame is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            window.HandleEvents();
        }

        Preferences.Set(WindowPlace.Preference, window.Place.ToString());
        frames.Quit();
    }

    // The player's close: while saves fail, the game asks first, and the loop ends once the player agrees.
    private static bool MayClose()
    {
        var leaving = Runtime.Service<Leaving>();
        leaving.Ask();
        return leaving.MayClose;
    }

    private static void ShowFrame(GameWindow window, FrameDriver frames)
    {
        frames.Step();
        window.Show();
    }
}
