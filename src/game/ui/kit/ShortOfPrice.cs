namespace Hearthline.Game;

/// <summary>Turns a button grey for as long as its own node is shown. The button still takes taps, to say what is lacking.</summary>
public sealed class ShortOfPrice : Component
{
    private Colour _usual;

    private Shape? Face => Node.Parent?.Get<ButtonLook>()?.Face;

    protected override void OnActivate() => _usual = Repaint(Theme.Of(Tone.Quiet));

    protected override void OnDeactivate() => Repaint(_usual);

    /// <summary>Returns the colour that the button had.</summary>
    private Colour Repaint(Colour colour)
    {
        if (Face is not { Drawing: ButtonFace face } shape)
            return colour;
        shape.Drawing = face with { Colour = colour };
        return face.Colour;
    }
}
