namespace Hearthline.Game;

/// <summary>Sinks a button while it is pressed and greys it while it is off. One without a face shrinks instead.</summary>
public sealed class ButtonLook : Component, IButtonFeedback
{
    private const float PressedScale = 0.94f;

    private bool _isSunk;

    public Shape? Face { get; set; }

    /// <summary>What rides on the face.</summary>
    public UiRect? Content { get; set; }

    public UiGroup? Group { get; set; }

    public void Show(bool pressed, bool interactable)
    {
        Group?.Greyed = !interactable;
        if (pressed == _isSunk)
            return;
        _isSunk = pressed;
        if (Face?.Drawing is ButtonFace face)
        {
            Face.Drawing = face with { Pressed = pressed };
            Content?.Offset += new Vector2(0, pressed ? -ButtonFace.Travel : ButtonFace.Travel);
        }
        else
            Transform.LocalScale *= pressed ? PressedScale : 1 / PressedScale;
    }

    /// <summary>Lets the texts on the face shrink to what a button of that width leaves them.</summary>
    public void FitLabelTo(float width)
    {
        foreach (var text in Content?.Node.GetAllInChildren<Text>(true) ?? [])
        {
            var icons = text.Node.Parent!.Children.Where(sibling => sibling.Get<Image>() is not null);
            text.MaxWidth = width - 2 * Theme.Gap - icons.Sum(icon => icon.Rect.Width + 8);
        }
    }
}
