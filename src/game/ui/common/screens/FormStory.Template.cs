namespace Hearthline.Game;

public sealed partial class FormStory
{
    [Template("Prefab/Form/FormStory")]
    private static Node Build(FormStory form) =>
        Kit.Overlay(
            form.SpeechBox(0, Anchor.TopLeft, Tone.Danger).Named("Left").Nudged(0, 252),
            form.SpeechBox(1, Anchor.TopRight, Tone.Gem).Named("Right").Nudged(0, -564),
            Kit.TapAnywhere(Kit.Label(out form.mTxtNextBtn, Font.Light)).OnTap(form, static f => f.OnNextBtnClick())
        );

    /// <summary>The speaker stands behind one top corner of the panel, with the name beside them.</summary>
    private Node SpeechBox(int side, Vector2 corner, Tone tone)
    {
        var inwards = side == 0 ? 1 : -1;
        var words = Kit.Paragraph(out mTxtDialog[side], Font.Heading)
            .Left()
            .Top()
            .Grow()
            .With(new TypewriterEffect { charsPerSecond = 0.015f });
        var box = Kit.Box(
            1008,
            336,
            Kit.Glow(660, Theme.Of(tone)).On(corner, inwards * 228, 120),
            Kit.Picture(out mNpcIcon[side], 540, 600).On(corner, inwards * 228, 162),
            Kit.Panel(words).Pad(60, 66, 60, 48).Fill(),
            Kit.Card(tone, Kit.Label(out mTxtName[side], Font.Number))
                .Pad(24, 0, 24, 8)
                .Sized(420, 96)
                .On(corner, inwards * 690, 0)
        );
        mTransDialog[side] = box.Transform;
        return box;
    }
}
