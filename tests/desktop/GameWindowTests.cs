using System.Diagnostics;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

[Trait("Category", "Window")]
public sealed class GameWindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly Runtime _engine = new(new Surroundings { DataFolder = "unused" });
    private readonly GameWindow _window;

    public GameWindowTests()
    {
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        _window = new GameWindow((360, 640));
        _window.HandleEvents(100);
    }

    public void Dispose()
    {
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
        RunUntil(() => _window.View.X > 0);
        _display.Do(
            $"mousemove --window {_display.Window} {165 + (540 + 400) / 4} {(960 - 800) / 4} click --repeat 20 --delay 0 1 click 3"
        );
        _display.CloseWindow();
        RunUntil(() => _window.IsClosed);
        Assert.Equal(20, taps);
    }

    [LinuxFact]
    public void The_window_knows_when_it_is_minimised_and_restored()
    {
        var id = _display.Window;
        _display.Do($"windowunmap {id}");
        RunUntil(() => _window.IsMinimised);
        _display.Do($"windowmap {id}");
        RunUntil(() => !_window.IsMinimised);
    }

    [LinuxFact]
    public void The_mask_dims_all_but_its_layer_which_is_drawn_over_what_hid_it()
    {
        new Node("Camera").Placed(0, 0, -10).With(new Camera()).SetParent(Scenes.Root);
        Box(0xFF0000, width: 4, z: 0);
        Box(0x00FF00, width: 1, z: 5).Layer = ScreenMask.Layer;
        Assert.Equal((SKColors.Red, SKColors.Red), MiddleAndSide());

        new Node("Mask").With(new ScreenMask { Colour = Colour.Black }).SetParent(Scenes.Root);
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
            return (pixels.GetPixelColor(45, 80), pixels.GetPixelColor(70, 80));
        }
    }

    private void RunUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); )
        {
            Assert.True(waited.Elapsed < GameProcess.Patience);
            _window.HandleEvents(20);
            _engine.Step(0.02f);
            _window.Show();
        }
    }
}
