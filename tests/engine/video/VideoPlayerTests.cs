/*
 * Plays a small generated film and checks frames, times and events of a VideoPlayer. CountingFilm
 * makes a film in which every frame has one white square more than the last, and SquaresShown
 * counts them again, so the count tells which frame is on show. Each test prepares the file at
 * FilmFile before it calls Play, then steps the clock by hand. The events raised along the way
 * gather in _events.
 */
using SkiaSharp;

namespace Hearthline.Engine.Tests;

public class VideoPlayerTests : EngineTest
{
    /// <summary>
    /// Ten frames of 100 ms each make the 1000 ms that the tests expect as the duration.
    /// </summary>
    private const int Frames = 10;
    private const int Square = 8;

    private readonly List<VideoEvent> _events = [];
    private readonly VideoPlayer _player;

    public VideoPlayerTests()
    {
        _player = Live(new Node("Video"))
            .Add(new VideoPlayer { Path = Path.Combine(Engine.Surroundings.DataFolder, "film") });
        _player.Events.Add(_events.Add);
    }

    /// <summary>
    /// The player is given its path without an extension, so the film has to lie where this suffix
    /// puts it.
    /// </summary>
    private string FilmFile => _player.Path + ".webp";

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)] // Skips frames, though each builds on the one before.
    public void Shows_the_frame_of_the_moment_in_real_time_and_finishes_once(float frameSeconds)
    {
        File.WriteAllBytes(FilmFile, CountingFilm());
        // Game time is slowed a hundredfold, so the film keeps pace only if it follows unscaled
        // time.
        Clock.Scale = 0.01f;
        _player.Play();
        // The first step after Play starts the film at 0 ms and does not advance it.
        Step();
        Assert.Equal([VideoEvent.Started], _events);
        Assert.Equal(1000, _player.DurationMs);

        // Frames are numbered from one: at 250 ms, 250 / 100 + 1 gives 3 squares. Quarter-second
        // steps visit frames 1, 3, 6 and 8, so the ones between must still be decoded.
        for (var ms = 0; ms < 1000; ms += (int)(frameSeconds * 1000))
        {
            Assert.Equal((true, ms, ms / 100 + 1), (_player.IsPlaying, _player.TimeMs, SquaresShown()));
            Step(1, frameSeconds);
        }
        // Further frames after the end must neither raise a second Finished nor clear the last
        // picture.
        Step(5);

        Assert.Equal([VideoEvent.Started, VideoEvent.Finished], _events);
        Assert.Equal((false, 1000, Frames), (_player.IsPlaying, _player.TimeMs, SquaresShown()));
    }

    [Fact]
    public void A_stopped_video_holds_still_and_a_rewound_one_starts_over()
    {
        File.WriteAllBytes(FilmFile, CountingFilm());
        _player.Play();
        // The first of the four steps only starts the film, so three advance it: 750 ms, which is
        // frame 8.
        Step(4, 0.25f);
        _player.Stop();
        Step(10, 0.25f);
        Assert.Equal((750, 8), (_player.TimeMs, SquaresShown()));

        _player.Rewind();
        _player.Play();
        Step(2, 0.25f);
        Assert.Equal(3, SquaresShown());
        Assert.Equal([VideoEvent.Started, VideoEvent.Started], _events);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("only a header")]
    public void A_file_that_cannot_be_played_is_an_error_and_never_finishes(string fault)
    {
        // The garbage is a hundred zero bytes; the header case keeps the first 60 bytes of a good
        // film.
        if (fault != "missing")
            File.WriteAllBytes(FilmFile, fault == "garbage" ? new byte[100] : CountingFilm()[..60]);
        _player.Play();
        // These 2.5 seconds outlast a whole film, so a repeated error or a late Finished would
        // show up.
        Step(10, 0.25f);

        Assert.Equal([VideoEvent.Error], _events);
        Assert.Null(_player.CurrentPicture());
    }

    [Fact]
    public void A_view_paints_the_current_picture_in_its_own_proportions()
    {
        File.WriteAllBytes(FilmFile, CountingFilm());
        Live(UiRoot.Create("Screen").With(new VideoView { Player = _player }));
        _player.Play();
        // Two advancing steps reach 450 ms, frame 5, so the left half of the film is white and the
        // right half black.
        Step(3, 0.225f);

        using var screen = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(screen);
        using var painter = new UiPainter();
        canvas.Clear(SKColors.Red);
        painter.Paint(canvas, 0.1f);

        // The film is 80 by 8, so across a width of 108 it is 10.8 high, about y 90.6 to 101.4.
        // White ends at x 54, between the first two samples, and y 80 lies above the picture,
        // where the red background must survive.
        Assert.Equal(
            [SKColors.White, SKColors.Black, SKColors.Red],
            [screen.GetPixel(48, 96), screen.GetPixel(60, 96), screen.GetPixel(48, 80)]
        );
    }

    // Each frame adds a white square, so the encoder stores only that square.
    private static byte[] CountingFilm()
    {
        using var picture = new SKBitmap(Frames * Square, Square);
        picture.Erase(SKColors.Black);
        var frames = new SKWebpEncoderFrame[Frames];
        for (var i = 0; i < Frames; i++)
        {
            picture.Erase(SKColors.White, SKRectI.Create(i * Square, 0, Square, Square));
            // The bitmap is drawn on again in the next round, so each frame needs its own copy.
            frames[i] = new SKWebpEncoderFrame(picture.Copy(), TimeSpan.FromMilliseconds(100));
        }
        // Lossless compression keeps the colours exact, which the comparisons with pure white and
        // black depend on.
        using var data = SKWebpEncoder.EncodeAnimated(frames, new(SKWebpEncoderCompression.Lossless, 50))!;
        return data.ToArray();
    }

    private int SquaresShown()
    {
        using var picture = SKBitmap.FromImage(_player.CurrentPicture()!);
        // Samples two pixels inside each square, away from its edges. CurrentPicture must not be
        // null here.
        return Enumerable.Range(0, Frames).Count(i => picture.GetPixel(i * Square + 2, 2) == SKColors.White);
    }
}
