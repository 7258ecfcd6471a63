namespace Hearthline.Desktop;

/// <summary>The largest 9:16 picture in the middle of a window, in pixels from the top left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, bool FillsWindow)
{
    public static Letterbox In(int width, int height)
    {
        var scale = MathF.Min(width / UiScreen.Width, height / UiScreen.Height);
        var (across, down) = (Pixels(UiScreen.Width), Pixels(UiScreen.Height));
        return new((width - across) / 2, (height - down) / 2, across, down, (across, down) == (width, height));

        int Pixels(float units) => Math.Max((int)MathF.Round(units * scale), 1);
    }

    public Vector2 ToUi(Vector2 pixel) => UiScreen.FromPixels(pixel.X - X, pixel.Y - Y, Width, Height);
}
