namespace Hearthline.Game;

/// <summary>The round wheel with a wedge for each prize, under a pointer at its top.</summary>
public sealed class PrizeWheel : Component
{
    private const float Size = 720;
    private const int TurnsPerRun = 2;

    private Shape _face = null!;
    private Shape _shade = null!;
    private Node _pointer = null!;
    private Node _cheer = null!;
    private int _wedges = 1;
    private int _winner;
    private float _progress;

    /// <summary>How far the last run had got when the brake went on.</summary>
    private float? _brakedAt;

    public int UnderPointer { get; private set; }

    public static Node Build(out PrizeWheel wheel)
    {
        wheel = new PrizeWheel();
        return Kit.Box(
                Size,
                Size + 24,
                Kit.Drawn(new WheelFace(1), Size - 72, Size - 72).Out(out wheel._face),
                Kit.Drawn(new WheelShade(1), Size - 72, Size - 72).Out(out wheel._shade).Inactive(),
                Kit.Drawn(new WheelRim(), Size, Size),
                Kit.Icon("star", 90),
                Kit.Box(0, 0, Kit.Burst(540), Kit.Sparkles(264, 240, 6))
                    .Nudged(0, Size * .29f)
                    .As(out wheel._cheer)
                    .Inactive(),
                Kit.Box(0, 0, Kit.Drawn(new WheelPointer(), 84, 108).Nudged(0, -18))
                    .Nudged(0, Size / 2 - 12)
                    .As(out wheel._pointer)
            )
            .Named("PrizeWheel")
            .With(wheel);
    }

    public void Fill(List<BuffConfigData> prizes)
    {
        _wedges = Math.Max(1, prizes.Count);
        (_face.Drawing, _shade.Drawing) = (new WheelFace(_wedges), new WheelShade(_wedges));
        foreach (var old in _face.Node.Children)
            old.Inactive().Destroy();
        foreach (var (index, prize) in prizes.Index())
        {
            var icon = Kit.Icon(prize.Icon, Math.Min(156, 960 / _wedges)).Nudged(0, Size * .29f);
            _face.Node.Holding(Kit.Box(0, 0, icon).Turned(0, 0, -360f * index / _wedges));
        }
        SpinTo(0);
    }

    public void SpinTo(int winner)
    {
        (_winner, _brakedAt) = (winner, null);
        ShowWinner(false);
        Turn(0);
    }

    public void Brake() => _brakedAt = _progress;

    /// <summary>Shows the wheel so far through a run, at either end of which the winner is under the pointer.</summary>
    public void Turn(float progress)
    {
        _progress = progress;
        if (_brakedAt is { } from and < 1)
        {
            // A curve that takes over at the speed of the run and ends with it, but at rest.
            var t = (progress - from) / (1 - from);
            progress = float.Lerp(from, 1, t + t * t - t * t * t);
        }
        var place = _winner + progress * TurnsPerRun * _wedges;
        _face.Node.Turned(0, 0, 360 * place / _wedges);
        // Each peg pushes the pointer aside as it passes, and lets it snap back.
        _pointer.Turned(0, 0, -24 * MathF.Max(0, 1 - MathF.Abs(place % 1 - .5f) * 4));
        UnderPointer = (int)(place + .5f) % _wedges;
        if (_brakedAt is not null && _progress >= 1 && Node.IsLive && !_cheer.Active)
        {
            ShowWinner(true);
            Cue.Sound("sound_ui_reward");
        }
    }

    private void ShowWinner(bool shown)
    {
        _cheer.SetActive(shown);
        _shade.Node.SetActive(shown);
    }
}
