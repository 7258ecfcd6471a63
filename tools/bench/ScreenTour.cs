using System.Diagnostics;
using System.Text.Json.Nodes;
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Opens every screen for the first time, drawing each frame, and keeps the slowest frame of each opening.</summary>
internal sealed partial class ScreenTour
{
    /// <summary>Long enough for a screen's entrance to have shown all of it.</summary>
    private const double LookSeconds = 0.4;

    private readonly GameWindow _window;
    private readonly Stopwatch _frame = Stopwatch.StartNew();
    private readonly Dictionary<string, TimeSpan> _openings = [];
    private TimeSpan _slowest;
    private bool _hasProfile;
    private Harness _game = null!;

    private ScreenTour(GameWindow window) => _window = window;

    public static JsonObject Measure(GameWindow window)
    {
        var tour = new ScreenTour(window);
        tour.Walk();
        var (screen, slowest) = tour._openings.MaxBy(opening => opening.Value);
        return new JsonObject
        {
            ["slowest"] = screen,
            ["slowest_ms"] = Units.Milliseconds(slowest),
            ["first_open_ms"] = new JsonObject(
                tour._openings.Select(opening =>
                    KeyValuePair.Create(opening.Key, (JsonNode?)Math.Round(opening.Value.TotalMilliseconds))
                )
            ),
        };
    }

    private void Start(Action<ProfileBuilder> profile)
    {
        _game = Harness.Launched(new HarnessOptions { AfterFrame = AfterFrame, FlushSaves = true }).Step();
        WarmUp.Run(_window.Renderer);
        SitThrough(() => Scenes.IsLoaded(LogoZoom.SceneIndex));
        _game.PassLogo();
        profile(new ProfileBuilder());
        _hasProfile = true;
    }

    /// <summary>With frames as long as they really took, so that a slow machine gets less done behind a wait, as in play.</summary>
    private void SitThrough(Func<bool> isWaiting)
    {
        for (var seconds = 0f; isWaiting(); )
        {
            var start = Stopwatch.GetTimestamp();
            _game.Frame(MathF.Min(seconds, FrameDriver.LongestFrame));
            seconds = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }

    // The title screen paints the town of the profile that it first sees, so it waits for the real one.
    private void AfterFrame()
    {
        if (_hasProfile || Scenes.IsLoaded(LogoZoom.SceneIndex))
            Draw();
    }

    private void Time<T>(Action open)
        where T : Form =>
        Time(
            typeof(T).Name,
            () =>
            {
                open();
                _game.WaitUntil(() => Scenes.Find<T>() is not null, 120, typeof(T).Name);
            }
        );

    private void Time(string name, Action play)
    {
        _slowest = TimeSpan.Zero;
        _frame.Restart();
        play();
        _game.Wait(LookSeconds);
        _openings.Add(name, _slowest);
    }

    // At the game's own pace, so that whatever works ahead in the background has the time that it has in play.
    private void Draw()
    {
        _window.Show();
        _window.HandleEvents();
        var took = _frame.Elapsed;
        if (took > _slowest)
            _slowest = took;
        if (TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate) - took is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        _frame.Restart();
    }
}
