/*
 * Shows the icon and name of the function given as the first argument. OnShow stores it and starts
 * the pop-in, and OnReset turns it into an icon and a text. Closing the form offers a guide if the
 * function was the shop.
 */
namespace Hearthline.Game;

/// <summary>Announces a function that has just been unlocked.</summary>
public sealed class FormFuncUnlock : Form
{
    private const int ShopGuide = 50;

    public Image imgIcon = null!;
    public Text txtName = null!;
    public Transform transBg = null!;

    private eFuncUnlock funcUnlockType;

    public override void OnClickClose()
    {
        base.OnClickClose();
        if (funcUnlockType == eFuncUnlock.FuncUnlock_Shop)
            FormMain.OfferGuide(ShopGuide);
    }

    protected override void OnShow()
    {
        funcUnlockType = (eFuncUnlock)param[0];
        transBg.LocalScale = Vector3.Zero;
        transBg.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    protected override void OnReset()
    {
        // Both names are built from the enum member: FuncUnlock_Shop asks for the icon
        // FuncUnlock_Shop and the text str_FuncUnlock_Shop. Renaming a member means renaming its
        // icon and its text too.
        imgIcon.Sprite = Sprites.Icon($"{funcUnlockType}");
        txtName.Value = Localization.Get($"str_{funcUnlockType}");
    }

    [Template("Prefab/Form/FormFuncUnlock")]
    private static Node Build(FormFuncUnlock form)
    {
        var showcase = Kit.Column(
                Kit.Box(
                    480,
                    480,
                    Kit.Rays(1140),
                    Kit.Icon(out form.imgIcon, 420).Bob(12, 0.9f),
                    Kit.Sparkles(720, 600, 10),
                    Kit.Burst(960)
                ),
                Kit.Band(Kit.Label(out form.txtName, Font.Huge)).Pad(96, 36),
                Kit.Button("str_ok").Large().Named("Close").Closes()
            )
            .Gap(60)
            .Wide(UiScreen.Width)
            .Holding(Kit.Ribbon("str_unlock_title").On(Anchor.Top, 0, 132))
            .Nudged(0, -60);
        // The pop-in scales the whole column with its ribbon and button, while the overlay around
        // it keeps its size.
        form.transBg = showcase.Transform;
        return Kit.Overlay(showcase);
    }
}
