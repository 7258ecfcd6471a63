/*
 * Builds the battle screen's node tree and stores the parts that change during a fight in the
 * form's fields, through out parameters and As. The root stacks a tap field, the read-outs at the
 * top, the heroes' buttons at the bottom and a hidden debug layer. Build calls one method for each
 * of the last three.
 */
using static Hearthline.Game.Kit;

namespace Hearthline.Game;

public sealed partial class FormFighting
{
    [Template("Prefab/Form/FormFighting")]
    private static Node Build(FormFighting form)
    {
        // The tap field has no size of its own and comes first in the layer, with the read-outs
        // and buttons listed after it. Its taps go to the battle.
        var field = Layer().Named("Field").With(new Button(), out var tap);
        tap.Tapped.Bind(form, static _ => Battle.OnClick());
        return Layer(field, ReadOuts(form), Skills(form), DebugCorner(form));
    }

    private static Node ReadOuts(FormFighting form)
    {
        var monsters = Meter("skull", Tone.Danger, out form.mSliderMonsterHp, out form.mTxtMonsterHp).Named("Monsters");
        var gold = Meter(Gold, Tone.Spend, out form.mSliderGold, out form.mTxtOwnGold).Named("Gold");
        var cost = Plate(Icon("bullet", 60), Label(out form.mTxtFightingPerCost, Font.Light.Gold)).Named("Cost");
        var auto = Plate(Icon("refresh", 52).Spin(2.5f).Out(out form.mAutoAni), Label("str_fight_auto", Font.Caption));
        var manual = Plate(Icon("tap", 52).Pulse(), Label("str_fight_manual", Font.Caption));
        // The auto and manual plates share one corner, so they are meant to be shown in turn.
        return Box(
                UiScreen.Width - 2 * Theme.Margin,
                180,
                Box(492, 180, gold.At(Anchor.TopLeft), cost.At(Anchor.BottomLeft)).Named("Purse").At(Anchor.TopLeft),
                monsters.At(Anchor.TopRight),
                auto.Named("Auto").At(Anchor.BottomRight).As(out form.mAutoFighting),
                manual.Named("Manual").At(Anchor.BottomRight).As(out form.mUnAutoFighting)
            )
            .Named("ReadOuts")
            .At(Anchor.Top, 0, -Theme.Margin)
            .WithSaveMark(Anchor.Bottom);
    }

    /// <summary>
    /// The gauge is 432 wide in a box of 492, so it starts 60 from the left, and the 108 wide icon
    /// covers its first 48. The text's left inset of 48 keeps it clear of the icon.
    /// </summary>
    private static Node Meter(string icon, Tone tone, out Slider slider, out Text text) =>
        Box(
            492,
            108,
            Gauge(out slider, tone, 66)
                .Wide(432)
                .Holding(Label(out text, Font.Number).Fill(48, 0, 12, 2))
                .At(Anchor.Right),
            Icon(icon, 108).At(Anchor.Left)
        );

    private static Node Plate(params Node[] content) =>
        Row(content)
            .Gap(8)
            .Pad(14, 0, 24, 0)
            .High(66)
            .Backed(new Pill(Theme.NightDeep.WithAlpha(0.7f), Outlined: false));

    private static Node Skills(FormFighting form)
    {
        // ToList matters, because the slots are gone through more than once. A lazy sequence would
        // build new ones each time, and the form would hold other slots than the panel shows.
        var slots = Enumerable
            .Range(0, GameDataMgr.MaxWarriorInFighting)
            .Select(i => FightingWarriorSlot.Build().Named($"Slot{i}"))
            .ToList();
        // All slots are built alike, so the first one gives the size. This needs
        // MaxWarriorInFighting to be at least 1.
        var (width, height) = (slots[0].Rect.Width, slots[0].Rect.Height);
        // Spreads the slots evenly about the panel's middle. Three slots 204 wide get the offsets
        // -204, 0 and 204; two get -102 and 102.
        foreach (var (i, slot) in slots.Index())
            form.mListWarriorSlot.Add(slot.Nudged((i - (slots.Count - 1) / 2f) * width, 0).Get<FightingWarriorSlot>()!);
        var panel = Box(width * slots.Count, height, slots).Named("Panel").As(out form.mWarriorPanel);
        return Box(UiScreen.Width, height, panel, StillCharging(form))
            .Named("Skills")
            .On(Anchor.Bottom, 0, height / 2 + Theme.Gap);
    }

    /// <summary>
    /// The layer starts inactive, so neither the frame rate nor the list shows until something
    /// activates it.
    /// </summary>
    private static Node DebugCorner(FormFighting form)
    {
        var list = Label(out form._debugList, fontStyle).Left().At(Anchor.TopLeft, 20, -100);
        form._debugList.LineHeight = 1;
        return Layer(fpsShow.Build(), list).Named("Debug").Inactive();
    }
}
