/*
 * Build lays out the logo scene together with the preloader that works behind it. The first frame
 * swaps in the dark look, sizes the logo and starts the delay that leads to the main scene; later
 * frames resize the logo only when the orientation has changed.
 */
namespace Hearthline.Game;

/// <summary>The publisher's logo, shown for two seconds before the main scene.</summary>
public sealed class LogoZoom : Component
{
    public const int SceneIndex = 3;
    private const float Aspect = 1.4238f;

    private readonly bool isDark = true;
    private readonly int width = (int)UiScreen.Width;
    private Node logo = null!;
    private Sprite? darkSp;
    private Orientation orientation;

    /// <summary>
    /// Upright, the logo's width is a third of the screen's and its height follows; otherwise the
    /// height is a fifth of that width. A width of 1000 gives about 333 by 234, or 285 by 200.
    /// </summary>
    public void Zoom() =>
        logo.Rect.Size = orientation is Orientation.Portrait or Orientation.PortraitUpsideDown
            ? new Vector2(width / 3, width / 3 / Aspect)
            : new Vector2(width / 5 * Aspect, width / 5);

    public void NextScene() => Scenes.Load(MainScene.Index);

    protected override void OnFirstFrame()
    {
        orientation = Runtime.Current.Orientation;
        // Found by the name that Build gives it, so both must change together.
        logo = Scenes.Find("BrindleLogo")!;
        if (isDark)
        {
            logo.Get<Image>()!.Sprite = darkSp;
            Scenes.Find("BrindleBg")!.Get<Graphic>()!.Colour = Colour.Hex(0x121212);
        }
        Zoom();
        After(2, NextScene);
    }

    protected override void OnFrame()
    {
        if (orientation == Runtime.Current.Orientation)
            return;
        orientation = Runtime.Current.Orientation;
        Zoom();
    }

    [Scene(SceneIndex)]
    private static Node Build(LogoZoom zoom)
    {
        zoom.darkSp = Sprite.Load("Sprite/UI/BrindleLogoDark");
        return UiRoot
            .Create("Logo")
            .Holding(
                new LogoPreloader().Build(),
                UiRect.Create("BrindleBg", UiScreen.Width, UiScreen.Height).With(new Shape()),
                UiRect.Create("BrindleLogo").With(new Image { Sprite = Sprite.Load("Sprite/UI/BrindleLogo") })
            );
    }
}
