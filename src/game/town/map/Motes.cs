/*
 * Scatters drifting shapes up the town, one for each step of height below the horizon, and keeps
 * each in an endless flight. Build puts the animated mote inside a still box, so TownLand can
 * compare the box's height with the Gloam line while Fly moves and fades just the shape.
 */
namespace Hearthline.Game;

/// <summary>What floats in the air of each district: petals, leaves, fireflies and snow.</summary>
internal static class Motes
{
    private const float Spacing = 85;

    // By district.
    private static readonly (Drawing Look, Vector2 Size, Vector2 Flight)[] Kinds =
    [
        (new Pill(Colour.Hex(0xFFE3EE), Outlined: false), new(20, 12), new(190, -90)),
        (new Pill(Colour.Hex(0xE8502E), Outlined: false), new(24, 13), new(120, -220)),
        (new Radiance(Colour.Hex(0xF8FFA8)), new(44, 44), new(50, 110)),
        (new Pill(Colour.White, Outlined: false), new(14, 14), new(-60, -300)),
    ];

    public static IEnumerable<Node> Build()
    {
        var dice = new Dice(3);
        for (var y = Spacing; y < TownPlan.Horizon; y += Spacing)
        {
            // The district's number picks the row, so Kinds must follow the enum's order.
            var (look, size, flight) = Kinds[(int)TownPlan.DistrictAt(y)];
            var (phase, seconds) = (dice.Range(0f, 1f), dice.Range(4f, 7f));
            var mote = Kit.Drawn(look, size.X, size.Y)
                .Animate(n =>
                    Tween
                        .Value(n, phase, phase + 1, seconds, age => Fly(n, flight, age % 1))
                        .Eased(Ease.Linear)
                        .Looped()
                );
            yield return Kit.Box(0, 0, mote).Named("Mote").On(Anchor.Bottom, dice.Range(-.5f, .5f) * TownPlan.Width, y);
        }
    }

    private static void Fly(Node mote, Vector2 flight, float age)
    {
        var sway = MathF.Sin(age * 11);
        mote.Rect.Offset = flight * age + new Vector2(22 * sway, 0);
        mote.Transform.LocalAngles = new Vector3(0, 0, 40 * sway);
        // At age 0.1 the opacity is 0.6; it is zero at both ends, which hides the jump back to the
        // start.
        mote.Get<Shape>()!.Opacity = MathF.Min(1, 6 * MathF.Min(age, 1 - age));
    }
}
