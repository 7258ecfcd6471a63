namespace Hearthline.Engine;

/// <summary>The screen as the UI knows it, whatever the window: 1080 by 1920, origin in the middle, y up.</summary>
public static class UiScreen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Box Bounds = new(-Size / 2, Size / 2);

    /// <summary>The UI point at a pixel of the view, counted from its top left.</summary>
    public static Vector2 FromPixels(float x, float y, float viewWidth, float viewHeight) =>
        FromViewport(new Vector2(x / viewWidth, 1 - y / viewHeight));

    /// <summary>The UI point at a fraction of the screen, counted from its bottom left.</summary>
    public static Vector2 FromViewport(Vector2 point) => point * Size + Bounds.Min;
}

public enum Orientation
{
    Portrait = 1,
    PortraitUpsideDown,
    Landscape,
}
