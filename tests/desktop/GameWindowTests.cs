/*
 * Checks the game window and its renderer on a virtual X display, with input sent from outside and
 * pixels read back. xUnit makes an instance for each test, so each has its own display, engine and
 * window. Tests that wait for the window system go through RunUntil, which handles events, steps
 * the engine and shows a frame until a condition holds. The drawing tests instead have the
 * renderer draw at a size of their own and compare colours at chosen points.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

[Trait("Category", "Window")]
[SupportedOSPlatform("linux")]
public sealed class GameWindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly Runtime _engine = new(new Surroundings { DataFolder = "unused" });
    private readonly GameWindow _window;

    public GameWindowTests()
    {
        // Both settings must come before the window is made, since SDL reads them when its video
        // starts. On Linux, a variable set through .NET's Environment would not reach the native
        // environment that SDL reads.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        _window = new GameWindow((360, 640));
        _window.HandleEvents();
    }

    public void Dispose()
    {
        // The reverse of the order of creation: the window goes before the display that it is
        // connected to.
        _window.Dispose();
        _engine.Dispose();
        _display.Dispose();
    }

    [LinuxFact]
    public void Every_instant_tap_reaches_its_button_in_a_letterboxed_window()
    {
        var (button, taps) = (UiRect.Create("Button", 120, 120), 0);
        button.Rect.Offset = new(400, 800);
        button.With(new Image { TakesTaps = true }).Add<Button>().Tapped.Add(() => taps++);
        UiRoot.Create("Screen").Holding(button).SetParent(Scenes.Root);

        // The picture is then 270 wide from x = 165, at four units to the pixel.
        _display.Do($"windowsize --sync {_display.Window} 600 480");
        // The clicks are aimed at the letterboxed picture, so they must wait until it has moved
        // away from the left edge.
        RunUntil(() => _window.View.X > 0);
        // The offset counts from the middle of a screen of 1080 by 1920 units with y upwards, so
        // the button's middle is at pixel 400, 40 of the window. Twenty left clicks come without a
        // delay, then one right click, which must not count as a tap.
        _display.Do(
            $"mousemove --window {_display.Window} {165 + (540 + 400) / 4} {(960 - 800) / 4} click --repeat 20 --delay 0 1 click 3"
        );
        _display.CloseWindow();
        // The request to close is sent after the clicks, so the taps are counted only once it has
        // arrived.
        RunUntil(() => _window.IsClosed);
        Assert.Equal(20, taps);
    }

    [LinuxFact]
    public void The_window_offers_every_size_of_the_game_icon_to_the_window_manager()
    {
        var sizes = WindowIcon.Read();
        // Each size gives its width, its height and then one number per pixel, which is the layout
        // of the X property for icons: 16 by 16 makes 258 numbers. The array is filled here,
        // before the sizes are disposed of.
        uint[] expected =
        [
            .. sizes.SelectMany(size =>
                size.Pixels.Select(p => (uint)p).Prepend((uint)size.Height).Prepend((uint)size.Width)
            ),
        ];
        sizes.ForEach(size => size.Dispose());
        Assert.Equal(expected, _display.Icon);
    }

    [LinuxFact]
    public void The_window_knows_when_it_is_minimised_and_restored()
    {
        var id = _display.Window;
        _display.Do($"windowunmap {id}");
        // The wait is itself the check, as RunUntil fails once its patience runs out.
        RunUntil(() => _window.IsMinimised);
        _display.Do($"windowmap {id}");
        RunUntil(() => !_window.IsMinimised);
    }

    [LinuxFact]
    public void The_mask_dims_all_but_its_layer_which_is_drawn_over_what_hid_it()
    {
        new Node("Camera").Placed(0, 0, -10).With(new Camera()).SetParent(Scenes.Root);
        // The wide red box stands nearer to the camera than the green one and hides it until the
        // mask is there.
        Box(0xFF0000, width: 4, z: 0);
        Box(0x00FF00, width: 1, z: 5).Layer = ScreenMask.Layer;
        Assert.Equal((SKColors.Red, SKColors.Red), MiddleAndSide());

        new Node("Mask").With(new ScreenMask { Colour = Colour.Black }).SetParent(Scenes.Root);
        // Lime is Skia's name for pure 0x00FF00. The red box has turned black at the side, while
        // in the middle the green one shows although it is further away.
        Assert.Equal((SKColors.Lime, SKColors.Black), MiddleAndSide());

        static Node Box(int colour, double width, float z)
        {
            var view = new MeshView { Mesh = Clay.Mould(c => c.Box(colour, width, 1, 1)), Shading = Shading.Unlit };
            var box = new Node("Box").Placed(0, 0, z).With(view);
            box.SetParent(Scenes.Root);
            return box;
        }

        (SKColor, SKColor) MiddleAndSide()
        {
            using var frame = _window.Renderer.Draw(90, 160).Read();
            using var pixels = frame.PeekPixels();
            // The second point is 25 pixels to the right of the middle, on the red box but beside
            // the green one.
            return (pixels.GetPixelColor(45, 80), pixels.GetPixelColor(70, 80));
        }
    }

    [LinuxFact]
    public void In_a_crowd_too_far_for_hulls_the_outlined_bodies_are_inked_round_and_the_others_are_not()
    {
        new Node("Camera").Placed(0, 0, -10).With(new Camera()).SetParent(Scenes.Root);
        // Enough triangles behind them to make a crowd of it.
        var wall = new MeshView
        {
            Mesh = Tiles(0x0000FF, 160),
            Shading = Shading.Unlit,
            Outline = false,
        };
        // The 160 by 160 tiles of two triangles make 51200. The unit square grows from its corner,
        // so from -20 and scaled by 40 it is centred behind the boxes.
        new Node("Wall").Placed(-20, -20, 30).Scaled(40).With(wall).SetParent(Scenes.Root);
        Box(0x00FF00, x: 3, outline: false);
        Box(0xFF0000, x: -3, outline: true);

        using var frame = _window.Renderer.Draw(360, 640).Read();
        using var pixels = frame.PeekPixels();
        // On a software renderer, the far box is one that the renderer's second thread paints.
        Assert.Equal(_window.Renderer.IsInSoftware, _window.Renderer.SharesCrowds);
        var wallShade = Shade(pixels.GetPixelColor(180, 40));
        // Ink must bring a pixel beside the red box down to 60 percent of the wall's brightness or
        // less, while beside the green one it may lose no more than a tenth. 765 is the most that
        // three channels can add up to.
        Assert.InRange(DarkestLeftOf(0xFF0000), 0, wallShade * 0.6);
        Assert.InRange(DarkestLeftOf(0x00FF00), wallShade * 0.9, 3 * 255);

        // A picture of a model drawn next is marked nowhere, and so is not see-through.
        var model = new DrawList();
        // With identity matrices the unit square fills the upper right quarter of the picture, x 8
        // to 16 and y 0 to 8, so pixel 12, 4 is its middle.
        model.Begin(new(Matrix4x4.Identity, Matrix4x4.Identity, 0));
        model.Scene.Meshes.Add(new(Tiles(0xFF0000, 1), Matrix4x4.Identity, Vector4.One, 0, Shading.Toon, true));
        using var picture = _window.Renderer.Render(model, 16, 16);
        using var bitmap = SKBitmap.FromImage(picture);
        Assert.Equal(0xFF, bitmap.GetPixel(12, 4).Alpha);

        void Box(int colour, float x, bool outline)
        {
            var view = new MeshView
            {
                Mesh = Clay.Mould(c => c.Box(colour, 2, 2, 2)),
                Shading = Shading.Unlit,
                Outline = outline,
            };
            new Node("Box").Placed(x, 0, 10).With(view).SetParent(Scenes.Root);
        }

        // Of the few pixels outside the left edge of the box of this colour, along the middle row.
        int DarkestLeftOf(int colour)
        {
            // The first pixel of exactly this colour from the left is the box's edge, which is why
            // the boxes are unlit. First throws if the box is not in the picture.
            var edge = Enumerable
                .Range(0, 360)
                .First(x => (uint)pixels.GetPixelColor(x, 320) == (0xFF000000 | (uint)colour));
            return Enumerable.Range(edge - 4, 4).Min(x => Shade(pixels.GetPixelColor(x, 320)));
        }

        static int Shade(SKColor colour) => colour.Red + colour.Green + colour.Blue;
    }

    [LinuxFact]
    public void Live_and_still_models_of_different_sizes_stand_upright_in_one_frame()
    {
        var framing = new ModelFraming { Height = 2, Pitch = 0 };
        var still = Sprite.OfModel(500, 500, () => TopHalf(0x0000FF), framing);
        UiRoot
            .Create("Screen")
            .Holding(
                Square(600, y: 600).With(new ModelView { Model = TopHalf(0xFF0000), Framing = framing }),
                Square(400, y: 0).With(new Image { Sprite = still }),
                Square(300, y: -600).With(new ModelView { Model = TopHalf(0x00FF00), Framing = framing })
            )
            .SetParent(Scenes.Root);
        _engine.Step(0.02f);

        using var frame = _window.Renderer.Draw(108, 192).Read();
        using var pixels = frame.PeekPixels();
        // The corner lies outside the squares and so gives the bare ground to compare with.
        var empty = pixels.GetPixelColor(0, 0);
        // At ten units to the pixel, the squares are centred on rows 36, 96 and 156, and each is
        // read 8 rows above and 8 below its middle. The model fills only the upper half, so one
        // that was upside down would swap its colour with the ground.
        Assert.Equal(
            [SKColors.Red, empty, SKColors.Blue, empty, SKColors.Lime, empty],
            ((int[])[28, 44, 88, 104, 148, 164]).Select(y => pixels.GetPixelColor(54, y))
        );

        static Node Square(float side, float y) => UiRect.Create("Square", side, side).Placed(0, y, 0);

        static Node TopHalf(int colour) =>
            new Node("Model").With(
                new MeshView { Mesh = Clay.Mould(c => c.Block(colour, 2, 1, 1)), Shading = Shading.Unlit }
            );
    }

    [LinuxFact]
    public void A_new_place_comes_out_of_the_fog_and_ends_as_if_painted_at_once_though_a_model_was_drawn_meanwhile()
    {
        new Node("Camera").Placed(0, 1, -10).With(new Camera()).SetParent(Scenes.Root);
        var place = new Place();
        new Node("Place").With(place).SetParent(Scenes.Root);
        var model = new DrawList();
        model.Begin(new(Matrix4x4.Identity, Matrix4x4.Identity, 0));
        model.Scene.Meshes.Add(new(Tiles(0x0000FF, 10), Matrix4x4.Identity, Vector4.One, 0, Shading.Unlit, true));

        var frames = new List<uint[]>();
        // Twelve frames cover 1.2 s of game time. The other model drawn after each must not
        // disturb scenery that is still being painted.
        for (var i = 0; i < 12; i++)
        {
            frames.Add(Frame(isLive: true));
            _window.Renderer.RenderLive(model, 16, 16).Dispose();
            _engine.Step(0.1f);
        }
        // A new Scenery with the same content, drawn with isLive false, is the yardstick for the
        // frames before it.
        place.Scenery = Place.Anew();
        var atOnce = Frame(isLive: false);

        // Row 80 and column 45 of a picture 90 wide that is stored row by row.
        const int Middle = 80 * 90 + 45;
        var (fog, wall) = (frames[0][Middle], atOnce[Middle]);
        // The first frame must be fog alone, in a single colour. Some frame must then show a
        // middle that is neither fog nor wall, and the last must match the yardstick in each
        // pixel.
        Assert.Single(frames[0].Distinct());
        Assert.Contains(frames, frame => frame[Middle] != fog && frame[Middle] != wall);
        Assert.Equal(atOnce, frames[^1]);

        uint[] Frame(bool isLive)
        {
            using var frame = _window.Renderer.Draw(90, 160, isLive).Read();
            // Copied, since the span points into a frame that is disposed of on return.
            return frame.PeekPixels().GetPixelSpan<uint>().ToArray();
        }
    }

    /// <summary>Scenery of a red wall in front and more behind, of enough triangles to be painted in several steps.</summary>
    private sealed class Place : Drawable
    {
        public Scenery Scenery = Anew();

        /// <summary>
        /// Four walls of 20000 triangles each, the red one nearest. A new object is made on each
        /// call.
        /// </summary>
        public static Scenery Anew() =>
            new(
                Tiles(0x00FF00, 1),
                [Wall(0xFF0000, z: 0), .. ((int[])[3, 6, 9]).Select(z => Wall(0xFFFF00, z))],
                [],
                Lighting.Neutral
            );

        public override void Draw(DrawList list) => list.Scenery = Scenery;

        /// <summary>
        /// The shift centres the wall on x 0 and y 1, straight ahead of the camera.
        /// </summary>
        private static MeshDraw Wall(uint colour, float z) =>
            new(Tiles(colour, 100), Matrix4x4.CreateTranslation(-0.5f, 0.5f, z), Vector4.One, 0, Shading.Unlit, true);
    }

    /// <summary>A unit square facing the camera, cut into rows of thin triangles.</summary>
    private static Mesh Tiles(uint colour, int rows)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < rows; column++)
        {
            // Tiles share no vertices, so the indices of each count from the number of vertices
            // before it. With 100 rows there are 10000 tiles, 40000 vertices and 20000 triangles.
            var first = vertices.Count;
            foreach (var (x, y) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
                vertices.Add(
                    new(new((column + x) / (float)rows, (row + y) / (float)rows, 0), -Vector3.UnitZ, Colour.Hex(colour))
                );
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        return new([.. vertices], [.. indices]);
    }

    private void RunUntil(Func<bool> done)
    {
        // The condition is tested before each round, so one that already holds costs nothing.
        // Events are handled before the step, so that the engine can act on them in the same
        // round.
        for (var waited = Stopwatch.StartNew(); !done(); )
        {
            Assert.True(waited.Elapsed < GameProcess.Patience);
            Thread.Sleep(20);
            _window.HandleEvents();
            _engine.Step(0.02f);
            _window.Show();
        }
    }
}
