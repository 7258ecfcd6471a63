using SkiaSharp;

namespace Hearthline.Engine;

public enum VideoEvent
{
    Started,
    Finished,
    Error,
}

/// <summary>Plays an animated WebP of the content folder in real time. Its events arrive in the frame hook.</summary>
public sealed class VideoPlayer : Component
{
    public readonly Signal<VideoEvent> Events = new();

    [NotCopied]
    private Film? _film;

    [NotCopied]
    private State _state;

    private enum State
    {
        Stopped,
        Starting,
        Playing,
        Failing,
    }

    /// <summary>The resource path of the video, read when it is first played.</summary>
    public string Path { get; set; } = "";

    public bool IsPlaying => _state == State.Playing;

    public float TimeMs { get; private set; }

    /// <summary>Zero until the video has started, and again once it is stopped and hidden.</summary>
    public float DurationMs => _film?.DurationMs ?? 0;

    /// <summary>Plays on from where it stands; <see cref="Rewind"/> first to start over.</summary>
    public void Play()
    {
        if (!IsPlaying)
            _state = State.Starting;
    }

    /// <summary>Stops where it stands, without an event.</summary>
    public void Stop() => _state = State.Stopped;

    public void Rewind() => TimeMs = 0;

    /// <summary>What should be on screen now, valid until the next call. A video that nobody looks at is never decoded.</summary>
    public SKImage? CurrentPicture()
    {
        var picture = _film?.PictureAt(TimeMs);
        if (picture is null && IsPlaying)
            _state = State.Failing;
        return picture;
    }

    protected override void OnFrame()
    {
        switch (_state)
        {
            case State.Starting:
                _film ??= Resources.FileAt(Path, ".webp") is { } file ? Film.Open(file) : null;
                if (_film is null)
                    goto case State.Failing;
                Enter(State.Playing, VideoEvent.Started);
                break;
            case State.Playing:
                TimeMs = Math.Min(TimeMs + Clock.UnscaledDelta * 1000, DurationMs);
                if (TimeMs >= DurationMs)
                    Enter(State.Stopped, VideoEvent.Finished);
                break;
            case State.Failing:
                Log.Warning($"Cannot play the video {Path}");
                Close();
                Enter(State.Stopped, VideoEvent.Error);
                break;
        }
    }

    // A screen is hidden, never destroyed, and would hold the film's megabytes for good.
    protected override void OnDeactivate()
    {
        if (_state == State.Stopped)
            Close();
    }

    protected override void OnDestroy() => Close();

    private void Enter(State state, VideoEvent news)
    {
        _state = state;
        Events.Raise(news);
    }

    private void Close()
    {
        _film?.Dispose();
        _film = null;
    }
}
