/*
 * Paints real screens into a bitmap and checks single pixels, how often a drawing is painted and
 * what a frame allocates. Paint clears the bitmap to black and runs the one painter of the test,
 * so whatever the painter keeps between frames carries over from call to call. AssertColour maps
 * interface coordinates to pixels. The Framed drawing logs each call to its Paint, which lets
 * tests tell a repainted picture from a reused one.
 */
using SkiaSharp;

namespace Hearthline.Engine.Tests;

public sealed class PaintingTests : UiTest
{
    private const float PixelsPerUnit = 0.5f;

    private readonly UiPainter _painter = new();
    /// <summary>
    /// At half a pixel per unit this covers 1080 by 1920 units.
    /// </summary>
    private readonly SKBitmap _pixels = new(540, 960);
    private readonly SKCanvas _canvas;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the canvas is made here, once the
    /// bitmap exists.
    /// </summary>
    public PaintingTests() => _canvas = new SKCanvas(_pixels);

    [Fact]
    public void Layers_clips_and_groups_decide_what_is_seen()
    {
        var red = Rect(400, 100).With(new Shape { Colour = new(1, 0, 0) });
        // It is 400 high inside a clip of 200, yet it shows at y = -190: its own layer lifts it
        // above later nodes and out of the clip.
        var lifted = Rect(20, 400).With(new Shape { Colour = new(0, 1, 0) }).With(new UiLayer { Order = 1 });
        Show(Rect(200, 200, red, lifted).With(new Clip()));
        Show(
            Rect(100, 100)
                .With(new Shape { Colour = new(0, 0, 1) })
                .With(new UiGroup { Opacity = 0.5f })
                .Placed(0, 50, 0)
        );
        Paint();

        AssertColour(SKColors.Red, 90, 0);
        AssertColour(SKColors.Black, 110, 0);
        // Blue at half opacity over red gives about half of each.
        AssertColour(new SKColor(127, 0, 128), 30, 30);
        AssertColour(SKColors.Lime, 0, 30);
        AssertColour(SKColors.Lime, 0, -190);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_can_be_filled_tinted_and_greyed()
    {
        // The picture is 60 wide with borders of 20, and the fill covers 0.75 × 800 = 600 units,
        // from -400 to 200.
        var image = new Image { Sprite = new Sprite(60, 60, new Framed(), new Insets(20)), FillAmount = 0.75f };
        Show(Rect(800, 400).With(image));
        Paint();
        AssertColour(SKColors.Red, -390, 0);
        // This is 30 units in from the left and the top, past a border that kept its 20. Plain
        // stretching would make the left border 800 / 3 wide and show red here.
        AssertColour(SKColors.White, -370, 170);
        AssertColour(SKColors.White, 190, 0);
        AssertColour(SKColors.Black, 210, 0);

        image.Colour = new(1, 1, 0);
        Paint();
        AssertColour(SKColors.Yellow, 0, 0);
        image.Greyed = true;
        Paint();
        // Grey is taken from the tinted colour: yellow weighs about 0.299 + 0.587 = 0.886 of 255,
        // while untinted white would stay 255.
        AssertColour(new SKColor(227, 227, 227), 0, 0);
    }

    [Fact]
    public void An_svg_sprite_takes_its_size_and_border_from_its_root_and_fills_its_box()
    {
        var folder = Engine.Surroundings.DataFolder;
        File.WriteAllText(
            Path.Combine(folder, "half.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-border="1 2 3 4"><rect width="20" height="20" fill="red"/></svg>"""
        );
        // The sprite is loaded from the content folder of this runtime, which is where the picture
        // was just written.
        using var run = new Runtime(Engine.Surroundings with { ContentFolder = folder });
        var sprite = Sprite.Load("half")!;
        Live(UiRoot.Create("Screen").Holding(Rect(400, 200).With(new Image { Sprite = sprite })));
        Paint();

        Assert.Equal(
            (new Vector2(40, 20), new Insets(1, 2, 3, 4), null),
            (sprite.Size, sprite.Border, Sprite.Load("none"))
        );
        // The red rectangle fills the left half of the view box, so it must fill the left half of
        // the 400 by 200 image and leave the right half black.
        AssertColour(SKColors.Red, -150, 80);
        AssertColour(SKColors.Black, 100, 0);
    }

    [Fact]
    public void Letters_take_the_colour_of_their_tag_or_effect_inside_their_outline()
    {
        var text = new Text
        {
            Value = "■<color=#00FF00>■</color>",
            FontSize = 200,
            Colour = new(1, 0, 0),
        };
        (text.OutlineWidth, text.OutlineColour) = (16, Colour.White);
        Show(Rect(400, 300).With(text));
        Paint();
        // Mesh positions count from the left edge of the box, so half its width of 400 is taken
        // off to get the first square's left side. Six units further left lies outside the square
        // but within its outline.
        var left = text.BuildMesh()[0].Position.X - 200;
        AssertColour(SKColors.Red, -100, 0);
        AssertColour(SKColors.Lime, 100, 0);
        AssertColour(SKColors.White, left - 6, 0);

        // The effect recolours every vertex, so it overrides the tag's green, while the outline
        // stays white.
        text.Node.Add<Blue>();
        Paint();
        AssertColour(SKColors.Blue, 100, 0);
        AssertColour(SKColors.White, left - 6, 0);
    }

    [Fact]
    public void Equal_drawings_are_painted_once_and_not_at_all_when_clipped_away()
    {
        var (seen, hidden) = (new Framed(), new Framed());
        var moving = Show(Rect(100, 100).With(new Shape { Drawing = seen }));
        // The copy made by "with" shares the Paintings list, which makes it equal to the first
        // drawing and lets one list count the paintings of both. Separate Framed objects hold
        // different lists and are never equal.
        Show(Rect(100, 100).With(new Shape { Drawing = seen with { } }));
        Show(Rect(100, 100, Rect(50, 50).With(new Shape { Drawing = hidden }).Placed(0, 400, 0)).With(new Clip()));
        for (var frame = 0; frame < 20; frame++)
        {
            // Moving by fractions and growing to 1.19 times the size must not cause another
            // painting.
            moving.Placed(frame * 1.3f, 0, 0).Scaled(1 + frame * 0.01f);
            Paint();
        }
        Assert.Equal((1, 0), (seen.Paintings.Count, hidden.Paintings.Count));
    }

    [Fact]
    public void A_new_screen_has_each_picture_painted_once_in_its_own_tint_though_they_are_all_painted_ahead()
    {
        var drawings = Enumerable.Range(0, 12).Select(_ => new Framed()).ToList();
        // Tints go round in threes, yellow, greyed and plain, over a grid of four columns and
        // three rows spaced 250 apart.
        foreach (var (i, drawing) in drawings.Index())
        {
            var shape = new Shape
            {
                Drawing = drawing,
                Colour = i % 3 == 0 ? new(1, 1, 0) : Colour.White,
                Greyed = i % 3 == 1,
            };
            Show(Rect(100, 100).With(shape).Placed(-375 + i % 4 * 250, -250 + i / 4 * 250, 0));
        }
        Paint();
        Paint();

        Assert.All(drawings, drawing => Assert.Single(drawing.Paintings));
        AssertColour(SKColors.Yellow, -375, -250);
        // A point 40 above the centre of a box of 100 lies on the red border, and greyed red is
        // about 0.299 × 255 = 76.
        AssertColour(new SKColor(76, 76, 76), -125, -210);
        AssertColour(SKColors.Red, 125, -210);
        AssertColour(SKColors.White, 125, -250);
    }

    [Fact]
    public void Whole_screens_are_painted_without_seams_and_only_idle_ones_make_room_for_more()
    {
        var (steady, shown) = (new Framed(), new List<Framed>());
        var changing = new Shape();
        Show(Rect(1080, 1920).With(new Shape { Drawing = steady }));
        Show(Rect(1080, 1920).With(changing));
        for (var i = 0; i < 40; i++)
            shown.Add(new Framed());
        // The 40 drawings are shown twice over. The steady one is in use in each frame and must
        // survive, while some of the idle ones have to be painted again on their second turn.
        foreach (var drawing in shown.Concat(shown))
        {
            changing.Drawing = drawing;
            Paint();
        }

        Assert.Single(steady.Paintings);
        Assert.Contains(shown, drawing => drawing.Paintings.Count > 1);
        // Two units are one pixel, so this walks down the white interior row by row and would meet
        // any seam.
        for (var y = -930; y <= 930; y += 2)
            AssertColour(SKColors.White, 0, y);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var label = Rect(0, 0)
            .With(
                new Text
                {
                    Value = "Gold",
                    Fit = Fit.Both,
                    OutlineWidth = 4,
                }
            );
        var panel = Rect(300, 300).With(new Image { Sprite = new(60, 60, new Framed(), new(20)), FillAmount = 0.5f });
        Show(Line(new Stack { Fit = Fit.Both }, label.With(new UiLayer { Order = 1 }), panel).With(new Clip()));
        // The first frames may still allocate while layout and pictures are prepared, so measuring
        // starts after them.
        for (var frame = 0; frame < 12; frame++)
            Paint();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Step(0.025f);
        Paint();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Paint()
    {
        _canvas.Clear(SKColors.Black);
        _painter.Paint(_canvas, PixelsPerUnit);
    }

    /// <summary>
    /// The bitmap's middle is (270, 480) and its y runs downwards, hence the minus. The three
    /// channels together may be off by 6, which allows for rounding.
    /// </summary>
    private void AssertColour(SKColor expected, float x, float y)
    {
        var seen = _pixels.GetPixel((int)(270 + x * PixelsPerUnit), (int)(480 - y * PixelsPerUnit));
        var distance =
            Math.Abs(seen.Red - expected.Red)
            + Math.Abs(seen.Green - expected.Green)
            + Math.Abs(seen.Blue - expected.Blue);
        Assert.True(distance <= 6, $"At ({x}, {y}) is {seen}, not {expected}.");
    }

    /// <summary>White inside a red border of 20 units.</summary>
    private sealed record Framed : Drawing
    {
        public List<SKRect> Paintings { get; } = [];

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            Paintings.Add(box);
            // Clear fills the current clip, so the second one whitens only the box shrunk by 20 on
            // each side.
            canvas.Clear(SKColors.Red);
            canvas.ClipRect(SKRect.Inflate(box, -20, -20));
            canvas.Clear(SKColors.White);
        }
    }

    private sealed class Blue : TextEffect
    {
        public override void ModifyMesh(List<TextVertex> vertices)
        {
            for (var i = 0; i < vertices.Count; i++)
                vertices[i] = vertices[i] with { Colour = new(0, 0, 1) };
        }
    }
}
