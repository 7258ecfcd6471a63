/*
 * Draws a landscape backdrop in the palette of one district. Paint moves the origin to the horizon
 * and scales the canvas, and then lays the sky, the distance and the ground over one another in
 * that order, so that each hides the lower edge of the one before. Stars, tufts and patches come
 * from dice with fixed seeds, so a repaint of the same district at the same size puts them in the
 * same places. The trees come last, through PaintTree, and stand in front of everything else.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A district seen from the ground, in its own hour and season: for a building or a speaker to stand before.</summary>
/// <param name="Horizon">How far down the picture the near ground begins, as a share of its height.</param>
/// <param name="IsFramed">Whether it has round corners and an outline; a full screen has neither.</param>
internal sealed record Hillside(District District, float Horizon = .62f, bool IsFramed = true) : Drawing
{
    /// <summary>
    /// Looked up by the district's number, so the rows must keep the order of that enum, and a new
    /// district needs a row of its own.
    /// </summary>
    private static readonly Palette[] Palettes =
    [
        new(0x58B0F4, 0xE2F6FF, 0xFFF3B0, 0xA9D8C6, 0x7FC583, 0xA2DC68, 0x6FBF4E, [0x4FAE55, 0xFFB3CE, 0x6CC24E]),
        new(0xF59A5B, 0xFFEBC0, 0xFFF6D2, 0xE8AE86, 0xCF8B4E, 0xDDBA58, 0xB8933E, [0xF0642F, 0xFFC233, 0xD9442E]),
        new(0x6B4FA8, 0xFFB08A, 0xFFD98A, 0xA675AC, 0x6A6AA6, 0x6FB37C, 0x4A8F68, [0x3E8C74, 0xB878D0, 0x5FA868]),
        new(0x1F1F58, 0x6A68BE, 0xF4F7FF, 0x6A72BE, 0x8E9CDC, 0xDCE6FF, 0xAEBDF0, [0x2F7A80, 0x27686F, 0x37898A]),
    ];

    private Palette Paints => Palettes[(int)District];

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (IsFramed)
            canvas.ClipRound(canvas.Inked(box, Theme.PanelRadius), Theme.PanelRadius - Theme.Outline);
        // Everything is drawn for a picture 1000 wide, with the horizon at y = 0.
        var scale = box.Width / 1000;
        // The move comes before the scaling, so it is in the box's units and everything after it
        // in the picture's. A box of 500 by 400 with the horizon at .62 gets a scale of .5 and its
        // origin at 248, and the view runs from -496 at the top to 304 at the bottom.
        canvas.Translate(0, box.Height * Horizon);
        canvas.Scale(scale);
        var view = new SKRect(0, -box.Height * Horizon / scale, 1000, box.Height * (1 - Horizon) / scale);
        PaintSky(canvas, view with { Bottom = 0 });
        // The peaks grow with the sky: 496 units of it give a rise of 1.24. The limit of 1.5,
        // reached at 600 units, stops them from towering on a tall screen.
        PaintDistance(canvas, Math.Min(1.5f, -view.Top / 400));
        PaintGround(canvas, view with { Top = 0 });
    }

    private void PaintSky(SKCanvas canvas, SKRect sky)
    {
        canvas.Round(sky.Inset(0, 0, 0, -60), 0, Colour.Hex(Paints.Zenith), Colour.Hex(Paints.Haze));
        var dice = new Dice(3);
        // The comparison rests on the order of the enum. Stars grow fainter towards the horizon:
        // one at .6 of the sky's height has an alpha of .6 on the Pass but .15 by the river, where
        // the lowest ones fade out.
        for (var i = 0; District >= District.Riverside && i < sky.Height / 14; i++)
        {
            var height = dice.Range(.45f, 1f);
            var shine = District == District.Pass ? height : height - .45f;
            canvas.Glint(dice.Range(0f, 1000f), sky.Top * height, dice.Range(4f, 11f), Colour.White.WithAlpha(shine));
        }
        var sun = SKRect.Create(800, sky.Top * .72f - 44, 88, 88);
        canvas.Glow(sun.Inset(-130), Colour.Hex(Paints.Sun).WithAlpha(.6f));
        canvas.Round(sun, sun.Width, Colour.Hex(Paints.Sun));
        if (District == District.Pass)
            return;
        var haze = Colour.Hex(Paints.Haze);
        var cloud = new Cloud(haze.Lighter(District == District.Riverside ? .2f : .9f), haze.Lighter(.2f));
        foreach (
            var (x, height, width) in ((float, float, float)[])[(40, .74f, 190), (660, .56f, 150), (330, .9f, 120)]
        )
            canvas.Stamp(cloud, SKRect.Create(x, sky.Top * height, width, width * .42f));
    }

    private void PaintDistance(SKCanvas canvas, float rise)
    {
        var (far, near) = (Colour.Hex(Paints.Far), Colour.Hex(Paints.Near));
        foreach (var (x, height) in ((float, float)[])[(330, 170), (690, 150), (90, 230), (930, 200)])
        {
            var (y, snow) = (-height * rise, District == District.Pass ? 0.9f : 0.35f);
            canvas.Figure($"M{x - 270} 20L{x - 16} {y}q16-12 32 0L{x + 270} 20z", far, Colour.Hex(Paints.Haze));
            // The snow's lower corners lie 56 units out from the flat of the summit, on a slope
            // that runs 254 units to its foot. As 56 / 254 is about .22, a drop of .22 of the
            // height keeps them on the slope whatever the rise.
            var (cap, drop) = (far.Lighter(snow), (20 - y) * .22f);
            canvas.Figure(
                $"M{x - 72} {y + drop}L{x - 16} {y}q16-12 32 0L{x + 72} {y + drop}l-42-10l-26 22l-30-24z",
                cap,
                cap
            );
        }
        // The hills go down to y = 70 because the ground, drawn over them later, begins at 56 by
        // the sides and at 18 in the middle. The water below ends at 70 for the same reason.
        canvas.Figure(
            $"M0 {-70 * rise}Q170 {-130 * rise} 400 {-36 * rise}T1000 {-96 * rise}V70H0z",
            near,
            near.Lighter(.15f)
        );
        if (District != District.Riverside)
            return;
        canvas.Round(new SKRect(0, -26, 1000, 70), 0, Colour.Hex(0x8FC4EE), Colour.Hex(0x3E8AD6));
        for (var i = 0; i < 12; i++)
            canvas.Round(SKRect.Create(i * 87, i * 5 % 4 * 14 - 16, 46, 4), 2, Colour.White.WithAlpha(.45f));
    }

    private void PaintGround(SKCanvas canvas, SKRect ground)
    {
        var (light, deep) = (Colour.Hex(Paints.Ground), Colour.Hex(Paints.Foreground));
        canvas.Figure($"M0 56Q500-20 1000 56V{ground.Bottom}H0z", light, deep);
        var dice = new Dice(11);
        // The kinds take turns: a light patch, a tuft of grass, a glint. The Pass has no tufts, so
        // two in three are glints there. The place is rolled before the kind is chosen, which
        // keeps the places alike in each district.
        for (var i = 0; i < ground.Height / 7; i++)
        {
            var (x, y) = (dice.Range(0f, 1000f), dice.Range(70f, ground.Bottom));
            if (i % 3 == 0)
                canvas.Round(SKRect.Create(x - 50, y, 100, 22), 11, light.Lighter(.2f).WithAlpha(.35f));
            else if (i % 3 == 1 && District != District.Pass)
                canvas.Figure($"M{x} {y}l-9-17l12 9l4-17l5 17l11-9l-8 17z", deep.Shaded(.1f), deep.Shaded(.2f));
            else
                canvas.Glint(x, y, 10, District == District.Wood ? Colour.Hex(Paints.Leaves[0]) : Colour.White);
        }
        (float X, float Y, float Size)[] trees =
        [
            (190, 46, .62f),
            (835, 48, .66f),
            (110, 66, .85f),
            (915, 70, .9f),
            (22, 104, 1.15f),
            (992, 112, 1.2f),
        ];
        // Listed from back to front, with both y and size growing, so that nearer trees cover
        // farther ones. They keep to the sides and leave the middle free for whatever stands
        // before the picture.
        foreach (var (index, (x, y, size)) in trees.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(size);
            canvas.Round(new SKRect(-52, -10, 52, 12), 52, deep.Shaded(.2f).WithAlpha(.5f));
            PaintTree(canvas, Colour.Hex(Paints.Leaves[index % Paints.Leaves.Length]));
        }
    }

    private void PaintTree(SKCanvas canvas, Colour leaves)
    {
        const float ink = 3;
        canvas.Figure($"M-12 2l4-70h16l4 70z", Theme.Timber.Shaded(.5f), Theme.Timber.Shaded(.2f), ink);
        if (District == District.Pass)
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // Each tier is narrower and 40 units higher than the last: half widths of 60, 47
                // and 34, with feet at -26, -66 and -106. A tier is 76 tall, so it covers the top
                // 36 units of the one below.
                var (half, foot) = (60 - tier * 13, -26 - tier * 40);
                canvas.Figure(
                    $"M{-half} {foot}q{half} 16 {2 * half} 0L0 {foot - 76}z",
                    leaves,
                    leaves.Shaded(.1f),
                    ink
                );
            }
            // The snow fits the top tier, whose tip is at -106 - 76 = -182 and which is about 19
            // wide to each side at -140. A change to the tiers must be carried over to these
            // numbers.
            canvas.Figure($"M-19-140l12-5l7 9l8-9l11 5L0-182z", Colour.White, Theme.Mist);
            return;
        }
        canvas.Figure(
            $"M-36-44a32 32 0 0 1-18-56a36 36 0 0 1 34-44a32 32 0 0 1 56 10a34 34 0 0 1 22 44a30 30 0 0 1-26 46q-34 12-68 0z",
            leaves.Lit(.25f),
            leaves.Shaded(.15f),
            ink
        );
        canvas.Round(SKRect.Create(-34, -128, 34, 20), 10, leaves.Lit(.55f));
    }

    private sealed record Palette(
        uint Zenith,
        uint Haze,
        uint Sun,
        uint Far,
        uint Near,
        uint Ground,
        uint Foreground,
        uint[] Leaves
    );
}
