using static Hearthline.Game.Kit;

namespace Hearthline.Game;

// The word that a skill is still charging. It rises just above the heroes' buttons, where no close-up of a skill
// reaches, and in real time, since a skill holds the rest of the battle nearly still.
public sealed partial class FormFighting
{
    private const float NoteRise = 90;
    private const float NoteSeconds = 1.6f;

    private Node _stillCharging = null!;
    private UiGroup _stillChargingLook = null!;

    public void ShowStillCharging()
    {
        _stillCharging.KillTweens();
        (_stillCharging.Transform.LocalPosition, _stillChargingLook.Opacity) = (Vector3.Zero, 1);
        _stillCharging.SetActive(true);
        _stillCharging.Transform.MoveYTo(NoteRise, NoteSeconds).Unscaled();
        _stillChargingLook
            .FadeTo(0, NoteSeconds)
            .Eased(Ease.InCubic)
            .Unscaled()
            .OnDone(() => _stillCharging.SetActive(false));
    }

    private static Node StillCharging(FormFighting form) =>
        Box(
                0,
                0,
                Band(Paragraph("str_skill_not_ok", Font.Number))
                    .Named("StillCharging")
                    .Wide(UiScreen.Width)
                    .With(new UiGroup(), out form._stillChargingLook)
                    .As(out form._stillCharging)
                    .Inactive()
            )
            .On(Anchor.Top, 0, 84);
}
