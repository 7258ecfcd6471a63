namespace Hearthline.Game;

public static partial class Kit
{
    /// <summary>A soft light behind whatever follows it.</summary>
    public static Node Glow(float size, Colour? colour = null) =>
        Drawn(new Radiance((colour ?? Theme.Firelight).WithAlpha(0.7f)), size, size).Named("Glow").On(Anchor.Centre);

    /// <summary>Slowly turning spokes of light behind a reward.</summary>
    public static Node Rays(float size, Colour? colour = null) =>
        Glow(size).Named("Rays").Backed(new Radiance((colour ?? Theme.Firelight).WithAlpha(0.8f), 16)).Spin(24);

    /// <summary>Glints that come and go round the edge of an area.</summary>
    public static Node Sparkles(float width, float height, int count = 8) =>
        Box(width, height, Enumerable.Range(0, count).Select(i => Sparkle(i, new Vector2(width, height) / 2)))
            .Named("Sparkles")
            .On(Anchor.Centre);

    /// <summary>A flash that throws out stars, or another icon, each time its node is shown.</summary>
    public static Node Burst(float size = 480, string icon = "star", int count = 14)
    {
        var flash = Glow(size * 1.2f).Named("Flash");
        var pieces = Enumerable
            .Range(0, count)
            .Select(i => Icon(i % 2 == 0 ? icon : "sparkle", Math.Clamp(size / 7, 36, 84)))
            .ToList();
        var burst = new Burst
        {
            Radius = size / 2,
            Flash = flash.Get<Graphic>(),
            Pieces = [.. pieces.Select(piece => piece.Get<Graphic>()!)],
        };
        return Box(0, 0, [flash, .. pieces]).Named("Burst").With(burst).On(Anchor.Centre);
    }

    /// <summary>Springs up to its size each time it is shown.</summary>
    public static Node PopIn(this Node node, float from = 0.8f, float seconds = 0.22f) =>
        node.Animate(shown =>
        {
            shown.Transform.LocalScale = new Vector3(from);
            return shown.Transform.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();
        });

    private static Node Sparkle(int index, Vector2 reach)
    {
        // The golden angle spreads any number of them evenly without a pattern.
        var (sin, cos) = MathF.SinCos(index * 2.4f + 0.6f);
        var at = new Vector2(cos, sin) * reach * (1 - index % 3 * 0.14f);
        return Icon("sparkle", 60 - index % 3 * 14)
            .Nudged(at.X, at.Y)
            .Animate(glint =>
                Tween
                    .Value(glint, 0, 1, 1.6f, t => glint.Transform.LocalScale = new Vector3(Twinkle(t + index * 0.37f)))
                    .Eased(Ease.Linear)
                    .Looped()
                    .Unscaled()
            );

        static float Twinkle(float t) => MathF.Max(0, MathF.Sin(t % 1 * MathF.PI * 1.4f));
    }
}
