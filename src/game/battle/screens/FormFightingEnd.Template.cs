/*
 * Builds the node tree of the fight's result and hands its parts to the form's fields. Build
 * layers a backdrop, the two result panels and the two pictures for the cause of a loss, all
 * present at once; OnShow and ShowLossPanel in the other half of the class decide which are
 * active. Victory and Defeat share the frame made by Result and the cost row made by Spent.
 */
using static Hearthline.Game.Kit;

namespace Hearthline.Game;

public sealed partial class FormFightingEnd
{
    /// <summary>
    /// Assigned while Victory builds the tree; ShowChampion later sets its sprite, or clears it
    /// when the line-up is empty or its first hero has no row.
    /// </summary>
    private Image _champion = null!;

    [Template("Prefab/Form/FormFightingEnd")]
    private static Node Build(FormFightingEnd form) =>
        Layer(
                Overlay().As(out form.mObjBlackBg),
                Victory(form).Named("Victory").As(out form.mObjSucPanel),
                Defeat(form).Named("Defeat").As(out form.mObjFailPanel),
                Cause("fight_no_gold", "str_fight_no_gold").As(out form.mObjFail1),
                Cause("fight_line_broken", "str_fight_line_broken").As(out form.mObjFail2)
            )
            .Solid();

    private static Node Victory(FormFightingEnd form) =>
        Result(
            Box(
                420,
                420,
                Rays(1100),
                Icon("lantern", 192).Nudged(-348, -96).Turned(0, 0, 12).Bob(14, 1.2f),
                Icon("lantern", 192).Nudged(348, -96).Turned(0, 0, -12).Bob(14, 1.05f),
                Picture(out form._champion, 540, 600).Nudged(0, 12),
                Sparkles(760, 460, 10),
                Burst(900)
            ),
            Ribbon("str_fight_victory", Tone.Spend),
            Heading("str_common_rewards"),
            Inset(Rewards(out form.mSucItemGrid)),
            Spent(out form.mTxtSucCost),
            Button("str_fight_continue").Large().Named("Continue").Closes()
        );

    /// <summary>The strongest of the line-up takes the applause.</summary>
    private void ShowChampion() =>
        _champion.Sprite =
            FightingSceneBehaviour.LineUp(mMissionID) is [var best, ..]
            && Rules.getWarriorConfigData(best.mWarriorID) is { } hero
                ? Sprites.Npc(hero.warriorIcon)
                : null;

    /// <summary>
    /// The builder is static, so the tap handlers receive the form as an argument instead of
    /// capturing it.
    /// </summary>
    private static Node Defeat(FormFightingEnd form) =>
        Result(
            Box(420, 420, Glow(760, Theme.Dusk), Icon("fight_lamp_out", 400)),
            Ribbon("str_fight_defeat", Tone.Night),
            Paragraph("str_fight_get_stronger"),
            Advice("tab_heroes", "str_fight_train_heroes")
                .Named("Heroes")
                .OnTap(form, static f => f.OnClickWarriorUp()),
            Advice("tab_armor", "str_fight_forge_armor")
                .Named("Armor")
                .As(out form._armorAdvice)
                .OnTap(form, static f => f.OnClickEquipUp()),
            Spent(out form.mTxtFailCost),
            Button("str_fight_leave", Tone.Quiet).Named("Continue").Closes()
        );

    /// <summary>
    /// The emblem stands above the panel, while the ribbon is held by the panel's top edge and
    /// moves with it.
    /// </summary>
    private static Node Result(Node emblem, Node ribbon, params Node[] body)
    {
        // The two side pads of 54 leave 816 of the 924, which is the width of an Advice button;
        // change these numbers together.
        var panel = Panel(body).Pad(54, 108, 54, 66).Wide(924).Holding(ribbon.On(Anchor.Top, 0, 6));
        return Column(emblem, panel).Gap(48).On(Anchor.Centre, 0, 60).PopIn(from: 0.6f, seconds: 0.35f);
    }

    private static Node Spent(out Text cost) =>
        Row(Label("str_fight_spent"), Price(Gold, out cost, Font.Heading.Lack)).Named("Spent");

    private static Node Advice(string icon, string key) =>
        Button(Tone.Go, Row(Icon(icon, 120), Label(key, Font.Number).Left().Grow(), Icon("right", 60)).Wide(756))
            .Sized(816, 168);

    /// <summary>
    /// Both causes take the same place on the screen, so no more than one may be active, which
    /// ShowCause ensures.
    /// </summary>
    private static Node Cause(string picture, string key) =>
        Column(
                Box(420, 420, Glow(1100, Theme.NightDeep), Glow(800, Theme.Parchment), Icon(picture, 420)),
                Band(Label(key, Font.Title with { Size = 80 })).Wide(UiScreen.Width)
            )
            .Named(key)
            .On(Anchor.Centre, 0, 240)
            .PopIn(from: 1.6f, seconds: 0.3f);
}
