namespace Hearthline.Desktop;

// PENDING(render): delete once the engine has it
internal static class UiScreen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 FromPixels(float x, float y, float width, float height) => new(x / width, y / height);
}
