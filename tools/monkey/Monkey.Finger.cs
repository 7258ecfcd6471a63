namespace Hearthline.Tools;

// What a player does with the pointer.
internal sealed partial class Monkey
{
    /// <summary>Some things take many right taps in a row, so in most games the monkey keeps going back to one of them.</summary>
    private readonly string[] _craving = dice.Pick<string[]>(
        [],
        ["Maze"],
        ["Maze"],
        ["Fight", "Task"],
        ["Option", "Store", "Dispatch", "Event"],
        ["Building", "Npc", "Home"],
        ["Heroes", "Warrior", "Armor", "Equip"],
        ["Shop", "Storage", "SimpleItemInfo"]
    );
    private readonly Dictionary<ControlKind, int> _timesTapped = [];

    private static Pointer Finger => Runtime.Service<Pointer>();

    private void Tap()
    {
        Touch(Aim("tap"));
        Pause();
    }

    private void TapBlindly()
    {
        Touch(Anywhere("tap"));
        Pause();
    }

    private void DoubleTap()
    {
        var point = Aim("double tap");
        Touch(point);
        Frames(dice.Range(1, 6));
        Touch(point);
        Pause();
    }

    /// <summary>As after a hitch: the second tap meets a screen that has not been redrawn since the first.</summary>
    private void TapTwiceInOneFrame()
    {
        var first = Aim("tap");
        var second = dice.OneIn(2) ? Aim("and in the same frame") : Noted(first, "and again in the same frame");
        Touch(first);
        Finger.Deliver();
        _referee.Look();
        Touch(second);
        Pause();
    }

    private void Hold()
    {
        var point = Aim("hold");
        Finger.Press(point);
        Wait(dice.Range(0.2f, 2.5f));
        Lift(point);
        Pause();
    }

    private void Drag()
    {
        var from = dice.OneIn(2) ? Aim("drag") : Anywhere("drag");
        var (to, steps) = (dice.PointIn(UiScreen.Bounds.Grown(100)), dice.Range(1, 5));
        Finger.Press(from);
        for (var step = 1f; step <= steps; step++)
        {
            Finger.Move(Vector2.Lerp(from, to, step / steps));
            Frames(1);
        }
        Finger.Release(to);
        Pause();
    }

    private void TurnWheel()
    {
        Finger.Wheel(Anywhere("wheel"), dice.Range(-12, 13));
        Pause();
    }

    private void Linger()
    {
        var seconds = dice.Range(1, dice.OneIn(4) ? 30 : 6);
        Moves.Note($"wait {seconds} s");
        Wait(seconds);
    }

    /// <summary>Mostly too short for anything to finish moving. Fights and videos would never end at that pace.</summary>
    private void Pause()
    {
        Frames(dice.Range(1, 3));
        if (game.TopScreen is FormFakeAd && dice.OneIn(2))
            Wait(dice.Range(5, 20));
        else if (game.TopScreen is FormFighting || dice.OneIn(5))
            Wait(dice.Range(0.1f, 0.8f));
    }

    private Vector2 Aim(string move) => Aim(move, Appeal);

    /// <summary>What has seldom been tapped appeals most, which leads away from the tab bar and into the corners.</summary>
    private float Appeal(ControlKind kind) =>
        !kind.LeadsOut && _craving.Any(kind.Mentions) ? 4 : 1 / MathF.Sqrt(1 + _timesTapped.GetValueOrDefault(kind));

    private Vector2 Aim(string move, Func<ControlKind, float> appeal)
    {
        if (_eye.Choose(appeal) is not { } target)
        {
            Wait(0.3f);
            return Anywhere(move);
        }
        _timesTapped[target.Kind] = _timesTapped.GetValueOrDefault(target.Kind) + 1;
        tally.Controls.Add(target.Kind);
        return Noted(target.Point, $"{move} {target}");
    }

    private Vector2 Anywhere(string move) => Noted(dice.PointIn(UiScreen.Bounds), move);

    private Vector2 Noted(Vector2 point, string move)
    {
        Moves.Note($"{move} at {(int)point.X}, {(int)point.Y}");
        return point;
    }

    private void Touch(Vector2 point)
    {
        Finger.Press(point);
        Lift(point);
    }

    private void Lift(Vector2 point)
    {
        Finger.Release(point);
        tally.Taps++;
    }
}
