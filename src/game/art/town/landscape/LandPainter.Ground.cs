/*
 * Lays the flat layers of a strip and, near the top of the map, the sky and its mountains.
 * LandPainter.Paint calls turf, water and road in that order, since each covers part of the one
 * before. Scattered details take their places from Strewn, with a reach that lets a shape rooted
 * just outside the strip still show inside it. The colour tables are read by district number,
 * either directly or as a gradient through ByDistrict.
 */
using SkiaSharp;
using static Hearthline.Game.TownPlan;

namespace Hearthline.Game;

/// <summary>What lies flat: turf, fields, water and the road, and the mountains behind it all.</summary>
internal sealed partial class LandPainter
{
    /// <summary>
    /// ByDistrict takes a pair of neighbouring colours at each border, so a table handed to it
    /// needs one entry more than there are Borders.
    /// </summary>
    private static readonly uint[] Turf = [0x8FD45C, 0xD2B954, 0x76C880, 0xF1F5FF];
    private static readonly uint[] TurfShade = [0x7AC552, 0xC99F48, 0x62B67A, 0xD9E2F8];
    private static readonly uint[] Paving = [0xF5DCA4, 0xF3D6A6, 0xEEE0C8, 0xEBD9CB];
    private static readonly uint[] Kerb = [0xCFAA6C, 0xB98650, 0xA8958E, 0xB3A3B4];
    private static readonly uint[] Leaves = [0xE8692E, 0xF5B92E, 0xCB4532];

    private void PaintGround()
    {
        Wash(SKBlendMode.SrcOver, ByDistrict(Turf, blend: 120));
        // A lump lies up to 30 above or below its point and has a radius of at most 84, which
        // makes 114 even before it is squashed. The reach of 140 covers that, so no lump is cut
        // off at a seam between strips.
        foreach (var (at, dice) in Strewn(190, reach: 140))
        {
            var district = (int)DistrictAt(at.Y);
            var colour = dice.Range(0, 3) == 0 ? Colour.Hex(Turf[district]).Lit(.22f) : Colour.Hex(TurfShade[district]);
            for (var lump = 0; lump < 4; lump++)
                Oval(at + new Vector2(dice.Range(-70f, 70f), dice.Range(-30f, 30f)), dice.Range(40f, 84f), colour);
        }
        foreach (var (at, dice) in Strewn(44, reach: 10).Where(spot => DistrictAt(spot.At.Y) == District.Wood))
            Oval(at, dice.Range(5f, 10f), Colour.Hex(Leaves[dice.Range(0, Leaves.Length)]));
        foreach (var plot in Plots)
        {
            var soil = SKRect.Create(plot.X - 140, -plot.Y - 78, 280, 160);
            canvas.Round(soil, 30, Colour.Hex(0x9A6A42));
            // The furrows are 46 apart, like the rows of crops in Planting.SowPlots, whose feet
            // land 3 units below the middle of each furrow. Change both together.
            for (var row = 0; row < 3; row++)
                canvas.Round(
                    SKRect.Create(soil.Left + 14, soil.Top + 18 + row * 46, 252, 30),
                    15,
                    Colour.Hex(0xB98453)
                );
        }
    }

    private void PaintWater()
    {
        (float Margin, uint Colour)[] layers =
        [
            (22, 0xE6D5A0),
            (8, 0x8A7058),
            (0, 0xE3FAFF),
            (-8, 0x6FD6EE),
            (-38, 0x4DB8EA),
            (-72, 0x44A6E4),
        ];
        // From the widest layer to the narrowest, with river and pools side by side in each. If a
        // pool were painted whole after the river, its bank would cut across the water where they
        // meet. With 1.3 times the margin, a pool of radius 200 has layers from 228.6 down to
        // 106.4.
        foreach (var (margin, rgb) in layers)
        {
            River.Paint(canvas, Flat(Colour.Hex(rgb)), margin, from, to);
            foreach (var (at, radius) in Pools)
                Oval(
                    at,
                    radius + margin * 1.3f,
                    DistrictAt(at.Y) == District.Pass
                        ? Colour.Lerp(Colour.Hex(rgb), Colour.Hex(0xD5EEFF), .7f)
                        : Colour.Hex(rgb)
                );
        }
        // A ripple is at most 26 long to either side, so one that starts 44 or more inside the
        // water stays clear of the bank.
        foreach (var (at, dice) in Strewn(70, reach: 10).Where(spot => FromWater(spot.At) < -44))
        {
            var half = dice.Range(10f, 26f);
            canvas.Round(SKRect.Create(at.X - half, -at.Y, 2 * half, 6), 3, Colour.White.WithAlpha(.6f));
        }
    }

    private void PaintRoad()
    {
        foreach (var site in Buildings.Where(site => FromWater(site) > 0))
            Oval(site + new Vector2(10, -12), 256, Theme.Night.WithAlpha(.18f));

        // The bridge and the lock carry the road over the river, if they are whole.
        canvas.Save();
        // Leaves a gap in the road, 360 wide, from 140 above the crossing to 100 below it. The
        // clip also holds for the stones further down, and must be undone by Restore before
        // anything else is painted.
        foreach (var crossing in Barriers.Where(site => FromWater(site) < 0))
            canvas.ClipRect(SKRect.Create(crossing.X - 180, -crossing.Y - 140, 360, 240), SKClipOperation.Difference);
        // Kerbs of the road and the lanes all come before any paving, so that no kerb runs across
        // the paving at a junction.
        foreach (var (margin, colours) in ((float, uint[])[])[(9, Kerb), (0, Paving)])
        {
            // Course.Paint draws on a canvas squeezed by Flattening, so the gradient is stretched
            // by the same factor to keep its borders at their heights on the map.
            using var shader = ByDistrict(colours, blend: 120, Course.Flattening);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            foreach (var way in Lanes.Prepend(Road))
                way.Paint(canvas, paint, margin, from, to);
        }
        // Stones have a radius below 16 and lie more than 16 inside the edge, so none spills over
        // the kerb. The roll lets through eight in ten by the river and three in ten elsewhere.
        foreach (var (at, dice) in Strewn(34, reach: 14))
        {
            var district = DistrictAt(at.Y);
            if (dice.Range(0, 10) < (district == District.Riverside ? 8 : 3) && Road.FromEdge(at) < -16)
                Oval(
                    at,
                    dice.Range(7f, 16f),
                    dice.Range(0, 3) == 0 ? Colour.White.WithAlpha(.4f) : Colour.Hex(Kerb[(int)district]).WithAlpha(.4f)
                );
        }
        canvas.Restore();
    }

    private void PaintMoon()
    {
        const float x = -150,
            y = -Horizon - 470;
        canvas.Glow(SKRect.Create(x - 170, y - 170, 340, 340), Colour.Hex(0xFFF3C4).WithAlpha(.45f));
        canvas.Figure(
            $"M{x + 10} {y - 64}a64 64 0 1 0 48 92a52 52 0 0 1 -48 -92z",
            Colour.Hex(0xFFFDE8),
            Theme.Lamplight,
            ink: 3
        );
    }

    private void PaintMountains()
    {
        const float foot = -Horizon;
        canvas.Round(
            new SKRect(Area.Left, -Height - 8, Area.Right, foot),
            0,
            Colour.Hex(0x2E2A72),
            Colour.Hex(0xF0A0B8)
        );
        foreach (var (at, dice) in Strewn(86, reach: 14).Where(spot => spot.At.Y > Horizon + 240))
            canvas.Glint(at.X, -at.Y, dice.Range(4f, 13f), Colour.Hex(0xFFF3C4));

        foreach (var (x, rise) in ((float, float)[])[(-20, 300), (-520, 400), (500, 350), (250, 420), (-280, 310)])
        {
            var (top, half) = (foot - rise, rise * .82f);
            canvas.Figure(
                $"M{x - half} {foot + 20}L{x} {top}L{x + half} {foot + 20}z",
                Colour.Hex(0x9097CF),
                Colour.Hex(0xB9C0E8),
                ink: 3
            );
            canvas.Figure($"M{x} {top}l-96 125l50 -18l34 46l40 -48l68 20z", Colour.White, Colour.Hex(0xE4EBFF));
            canvas.Figure(
                $"M{x} {top}L{x + half} {foot + 20}H{x + 30}z",
                Theme.Night.WithAlpha(.22f),
                Theme.Night.WithAlpha(.1f)
            );
        }
        // Mounds 300 wide at steps of 180 overlap into an unbroken bank, which hides the feet of
        // the mountains, 20 units below the horizon. The last turf colour joins them to the land
        // in front.
        for (var x = -Width / 2; x <= Width / 2; x += 180)
            Oval(new(x, Horizon - 30), 150, Colour.Hex(Turf[^1]));
    }
}
