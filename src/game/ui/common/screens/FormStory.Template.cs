/*
 * Builds the widgets of the story form and chooses the picture behind the talk. Build calls
 * SpeechBox once for each side, and each call stores its widgets at that side's index in the
 * arrays that the rest of the class reads. SetScene needs mMissionID, so OnShow calls it after
 * reading the arguments.
 */
namespace Hearthline.Game;

public sealed partial class FormStory
{
    private Image _place = null!;
    private Button _next = null!;

    [Template("Prefab/Form/FormStory")]
    private static Node Build(FormStory form) =>
        Kit.Layer(
            Kit.Layer(Kit.Icon(out form._place, 600).Nudged(0, -132))
                .Backed(new Hillside(District.Meadow, Horizon: .6f, IsFramed: false))
                .Solid(),
            form.SpeechBox(0, Anchor.TopLeft, Tone.Danger).Named("Left").Nudged(0, 192),
            form.SpeechBox(1, Anchor.TopRight, Tone.Gem).Named("Right").Nudged(0, -588),
            Kit.TapAnywhere(Kit.Label(out form.mTxtNextBtn, Font.Light))
                .OnTap(form, static f => f.OnNextBtnClick())
                .Out(out form._next)
        );

    /// <summary>The talk takes place before what is being fought for, as the map has it.</summary>
    private void SetScene()
    {
        // A mission that belongs to no group leaves the picture as it was.
        if (Rules.getAllMissionGroupConfigData().Find(group => group.missionIDs.Contains(mMissionID)) is not { } group)
            return;
        var (kind, index) = Rules.GetIndexOfBarrierOrBuilding(group.groupID);
        var look =
            kind == eMissionGroupType.Building ? BuildingBehaviour.PictureOf(index) : BarrierBehaviour.PictureOf(group);
        _place.ShowPlace(look ?? "");
    }

    /// <summary>The speaker stands behind one top corner of the panel, with the name beside them.</summary>
    private Node SpeechBox(int side, Vector2 corner, Tone tone)
    {
        // Turns offsets towards the middle: the portrait's 228 becomes +228 from the left corner
        // and -228 from the right one.
        var inwards = side == 0 ? 1 : -1;
        // The typing effect is put on the text's own node, where Enter and Speak look for it.
        var words = Kit.Paragraph(out mTxtDialog[side], Font.Heading)
            .Left()
            .Top()
            .Grow()
            .With(new TypewriterEffect { charsPerSecond = 0.015f });
        // The portrait is listed before the panel, which is what puts the speaker behind it.
        var box = Kit.Box(
            1008,
            312,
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
