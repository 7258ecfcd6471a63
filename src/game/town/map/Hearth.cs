namespace Hearthline.Game;

/// <summary>The signs that somebody is home: warm light round a building, smoke from its chimneys, its great lamp and its turning sails.</summary>
public sealed class Hearth : Component
{
    private const int PuffsPerFlue = 3;
    private const float PuffSeconds = 3.6f;

    private static readonly Cloud Smoke = new(Colour.White, Theme.Mist);

    private static readonly Colour Glow = Colour.Hex(0xFFE98F);

    private Node _light = null!;
    private string? _look;

    /// <summary>What goes behind the building's picture, and what goes in front; both belong at its foot.</summary>
    public static (Node Light, Node Smoke) Build(out Hearth hearth)
    {
        var light = Kit.Box(0, 0).Named("Light");
        return (light, Kit.Box(0, 0).Named("Hearth").With(new Hearth { _light = light }, out hearth));
    }

    /// <summary>Lights the fires of the look with that picture name; none puts them out.</summary>
    public void Kindle(string? look)
    {
        if (look == _look)
            return;
        _look = look;
        foreach (var old in Node.Children.Concat(_light.Children))
            old.Destroy();
        if (look is null || TownModels.Looks.GetValueOrDefault(look) is not { } model)
            return;
        var (flues, beacon, sails) = model.Fittings();
        Node.Holding(
            flues.SelectMany(flue => Enumerable.Range(0, PuffsPerFlue).Select(i => Puff(flue, (float)i / PuffsPerFlue)))
        );
        if (sails is var (hub, span))
        {
            // They lean back a little, towards the camera's own slant.
            var wheel = Kit.Drawn(new MillSails(IsStriped: model.Grade > 2), 2 * span, 2 * span).Spin(9);
            Node.Holding(Kit.Box(0, 0, wheel).Nudged(hub.X, hub.Y).Turned(10 - TownModels.Pitch, model.Yaw, 0));
        }
        _light.Holding(Kit.Drawn(new Radiance(Glow), 960, 600));
        if (beacon is not { } lamp)
            return;
        _light.Holding(Kit.Drawn(new Radiance(Glow, Spokes: 12), 560, 560).Nudged(lamp.X, lamp.Y).Spin(30));
        Node.Holding(
            Kit.Drawn(new Radiance(Glow.WithAlpha(.6f)), 150, 150).Nudged(lamp.X, lamp.Y - 12).Blink(.2f, 1.1f)
        );
    }

    private static Node Puff(Vector2 flue, float phase) =>
        Kit.Drawn(Smoke, 84, 62)
            .Animate(puff =>
                Tween
                    .Value(puff, phase, phase + 1, PuffSeconds, age => Drift(puff, flue, age % 1))
                    .Eased(Ease.Linear)
                    .Looped()
            );

    private static void Drift(Node puff, Vector2 flue, float age)
    {
        puff.Rect.Offset = flue + new Vector2(56 * age * age, 130 * age);
        puff.Transform.LocalScale = new Vector3(.35f + .8f * age);
        puff.Get<Shape>()!.Opacity = MathF.Min(age * 8, MathF.Min(.9f, 1.8f * (1 - age)));
    }
}
