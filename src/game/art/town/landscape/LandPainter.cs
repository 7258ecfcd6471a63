/*
 * Paints one strip of the map in layers, from the turf up to the Gloam. Paint sets the order: flat
 * land, mountains, shadows, props, the tint of the hour, and then the lights, which that tint must
 * not dim. Heights grow upwards on the map but downwards on the canvas, so OnCanvas and Area turn
 * the sign. Neighbouring strips are painted apart and must still join, so what is drawn depends on
 * places on the map and not on the strip's own bounds.
 */
using SkiaSharp;
using static Hearthline.Game.TownPlan;

namespace Hearthline.Game;

/// <summary>Paints the landscape between two heights of the map, on a canvas whose y is the map's, negated.</summary>
internal sealed partial class LandPainter(SKCanvas canvas, float from, float to, float gloamLine) : IDisposable
{
    /// <summary>How far from its own place anything paints.</summary>
    public const float Reach = 340;

    private static readonly Vector2 LampLight = new(0, 88);

    // By district: morning, afternoon, dusk and night.
    private static readonly uint[] Daylight = [0xFFFFFF, 0xFFF4E2, 0xF2D8E0, 0xB0B8F0];

    /// <summary>
    /// One paint shared by all flat shapes and disposed with the painter. Each call of Flat
    /// recolours it, so use the result before calling Flat again.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>
    /// In canvas units, so the top edge comes from the upper height. The 8 spare units on each side
    /// keep the washes from ending right at a seam.
    /// </summary>
    private SKRect Area => new(-Width / 2 - 8, -to - 8, Width / 2 + 8, -from + 8);

    public void Paint()
    {
        PaintGround();
        PaintWater();
        PaintRoad();
        if (to > Horizon - Reach)
            PaintMountains();
        // Props reach further up from their feet than down, so the search goes twice as far below
        // the strip as above it. Filtering keeps the order of Planting.All, top of the map first,
        // so nearer props cover farther ones.
        Placed[] props =
        [
            .. Planting
                .All.Where(placed => placed.At.Y > from - Reach && placed.At.Y < to + Reach / 2)
                .Where(placed => placed.Prop != TownProps.Sheep || placed.At.Y <= gloamLine),
        ];
        // All shadows come before the first prop, or a shadow would fall across a neighbour
        // already painted.
        foreach (var (prop, at, scale) in props)
            Oval(at + new Vector2(prop.Shadow * .25f, 0), prop.Shadow * scale, Theme.Night.WithAlpha(.2f));
        // A picture has .24 of its side below the foot, which a quarter safely covers. With a side
        // of 200 it spans 152 up and 48 down.
        foreach (var (prop, at, scale) in props)
            if (at.Y + prop.Height * scale > from && at.Y - prop.Side * scale / 4 < to)
                (prop == TownProps.LitLamp && at.Y > gloamLine ? TownProps.DarkLamp : prop).Paint(
                    canvas,
                    OnCanvas(at),
                    scale
                );

        // Further down the tint is pure white, which changes nothing when multiplied, so the wash
        // can be left out.
        if (to > Borders[0] - Reach)
            Wash(SKBlendMode.Multiply, ByDistrict(Daylight, blend: Reach));
        foreach (var lamp in props.Where(placed => placed.Prop == TownProps.LitLamp && placed.At.Y <= gloamLine))
            PaintLamplight(lamp.At);
        if (to > Horizon)
            PaintMoon();
        if (to > gloamLine - Reach / 2)
            PaintGloam();
    }

    public void Dispose() => _paint.Dispose();

    private static SKPoint OnCanvas(Vector2 at) => new(at.X, -at.Y);

    /// <summary>A colour for each district, which runs into the next at their border.</summary>
    private static SKShader ByDistrict(uint[] colours, float blend, float flattening = 1) =>
        SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, -Height / flattening),
            [.. Borders.SelectMany((_, i) => colours[i..(i + 2)]).Select(rgb => Colour.Hex(rgb).ToSkia())],
            [.. Borders.SelectMany(border => (float[])[(border - blend) / Height, (border + blend) / Height])],
            SKShaderTileMode.Clamp
        );

    private void PaintLamplight(Vector2 post)
    {
        // Lamps shine stronger in later districts, from .3 in the first to .66 in the fourth.
        var strength = .3f + .12f * (int)DistrictAt(post.Y);
        // The with binds before the plus, so the pool lies at the foot of the post and the light
        // 88 above it.
        var (light, pool) = (OnCanvas(post + LampLight), OnCanvas(post + LampLight with { Y = 0 }));
        canvas.Glow(SKRect.Create(pool.X - 150, pool.Y - 84, 300, 168), Colour.Hex(0xFFE596).WithAlpha(strength));
        canvas.Glow(SKRect.Create(light.X - 66, light.Y - 66, 132, 132), Colour.Hex(0xFFF3B8).WithAlpha(strength));
    }

    /// <summary>Drains the colour from the land above the line, then darkens it.</summary>
    private void PaintGloam()
    {
        // Runs from clear at half of Reach below the line to full at half above it, and the clamp
        // keeps it full from there on.
        SKShader Rising(Colour colour) =>
            SKShader.CreateLinearGradient(
                new SKPoint(0, Reach / 2 - gloamLine),
                new SKPoint(0, -Reach / 2 - gloamLine),
                [colour.WithAlpha(0).ToSkia(), colour.ToSkia()],
                SKShaderTileMode.Clamp
            );
        // The Color mode keeps the brightness of what lies below, so shapes stay readable under
        // the violet. The second wash then darkens them.
        Wash(SKBlendMode.Color, Rising(Colour.Hex(0x7866B8).WithAlpha(.7f)));
        Wash(SKBlendMode.SrcOver, Rising(Colour.Hex(0x2C2158).WithAlpha(.5f)));
    }

    /// <summary>
    /// Takes over the shader and disposes it, so pass a fresh one on each call.
    /// </summary>
    private void Wash(SKBlendMode mode, SKShader colours)
    {
        using var shader = colours;
        using var paint = new SKPaint { Shader = shader, BlendMode = mode };
        canvas.DrawRect(Area, paint);
    }

    /// <summary>A circle that lies on the ground.</summary>
    private void Oval(Vector2 at, float radius, Colour colour) =>
        canvas.DrawOval(OnCanvas(at), new SKSize(radius, radius * Squash), Flat(colour));

    private SKPaint Flat(Colour colour)
    {
        _paint.Color = colour.ToSkia();
        return _paint;
    }

    /// <summary>Points strewn over the strip and its surroundings, each with dice that its neighbours roll alike.</summary>
    private IEnumerable<(Vector2 At, Dice Dice)> Strewn(float spacing, float reach)
    {
        // A point lies up to one spacing above the base of its row. For a strip from 240 to 480, a
        // spacing of 190 and a reach of 140, the rows run from -1 to 3.
        for (var row = (int)MathF.Floor((from - reach) / spacing) - 1; row * spacing < to + reach; row++)
        for (var column = 0; column * spacing < Width; column++)
        {
            // The seed holds only the row, the column and the spacing, so two strips that share a
            // point roll the same for it. The place uses up the first two rolls, and callers go on
            // from there.
            var dice = new Dice(row * 7919 + column * 131 + (int)spacing);
            yield return (
                new Vector2(column + dice.Range(0f, 1f), row + dice.Range(0f, 1f)) * spacing
                    - new Vector2(Width / 2, 0),
                dice
            );
        }
    }
}
