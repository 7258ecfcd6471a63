/*
 * Plays one game by drawing weighted moves until enough taps are counted, then proves that the
 * town can be reached and the save read back. Frames and Wait both advance the game through Frame,
 * so the referee sees each step. The first exception ends the game and becomes the result of Play.
 */
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Plays one game at random, with a <see cref="Referee"/> looking on after every frame.</summary>
internal sealed partial class Monkey(Harness game, Dice dice, Tally tally)
{
    private readonly Eye _eye = new(dice);
    private readonly Referee _referee = new(game, tally);

    public MoveLog Moves { get; init; } = new();

    /// <summary>Null when nothing went wrong.</summary>
    public string? Play(int taps)
    {
        (float Weight, Action Make)[] moves =
        [
            (720, Tap),
            (50, TapBlindly),
            (50, DoubleTap),
            (50, TapTwiceInOneFrame),
            (20, Hold),
            (50, Drag),
            (30, TurnWheel),
            (15, Linger),
            (4, Minimise),
            (4, JumpClock),
            (2, ChangeLanguage),
            (1, OpenBackRoom),
            (2, GoToTown),
            (2, CheckSave),
            (1.5f, Restart),
        ];
        try
        {
            _referee.Begin();
            // The tally is shared between games, so the end is set from its present count. Moves
            // that do not tap, such as Linger, bring it no nearer.
            for (var end = tally.Taps + taps; tally.Taps < end; )
                dice.Weighted(moves, move => move.Weight).Make();
            GoToTown();
            CheckSave();
            return null;
        }
        catch (Exception failure)
        {
            // A Foul explains itself in its message; anything else is a crash, and needs its type
            // and stack trace.
            return failure is Foul ? failure.Message : (failure.InnerException ?? failure).ToString();
        }
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame(1f / Clock.TargetFrameRate);
    }

    /// <summary>Waits as on a slow machine, which is also the quickest way to let time pass.</summary>
    private void Wait(float seconds)
    {
        // Rounds up to whole frames, so even the shortest wait gives one.
        for (; seconds > 0; seconds -= FrameDriver.LongestFrame)
            Frame(FrameDriver.LongestFrame);
    }

    private void Frame(float seconds)
    {
        game.Frame(seconds);
        tally.Frames++;
        _referee.Look();
    }
}
