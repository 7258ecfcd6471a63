/*
 * Lists the collectable heroes among the keys of Rules.DicWarriorData and stores the one picked as
 * the avatar. A pick sends the event that makes FormAccountInfo redraw its portrait, then marks
 * this form dirty so that the tick moves; the pop-up stays open.
 */
namespace Hearthline.Game;

/// <summary>The pop-up in which the player takes one of their heroes' portraits as the avatar.</summary>
public sealed class FormHeadChoose : Form
{
    private UIItemGrid mHeadGrid = null!;

    public void OnListItemGridSelect(UIItemSlot? cell)
    {
        if (cell?.GetItemData<HeadChooseData>() is not { } head)
            return;
        // Stored before the event and the redraw, since both lead to code that reads the avatar
        // back.
        Rules.AccountHeadWarriorID = head.nHeadWarriorID;
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_ACCOUNTINFO);
        Dirty(true);
    }

    protected override void OnCreate() => mHeadGrid._OnSelect = OnListItemGridSelect;

    protected override void OnReset() =>
        mHeadGrid.DataProvider = [
            .. Rules
                .DicWarriorData.Keys.Where(id => Rules.getWarriorConfigData(id) is { IsCollectable: true })
                .Select(id => new HeadChooseData { nHeadWarriorID = id }),
        ];

    [Template("Prefab/Form/FormHeadChoose")]
    private static Node Build(FormHeadChoose form) =>
        Kit.Dialog(
            "str_account_avatar",
            Kit.Inset(Kit.List(out form.mHeadGrid, 4, HeadChooseSlot.Build(), height: 900).With(new SnugList()))
                .Pad(12, 0),
            Kit.Paragraph("str_account_avatar_hint", Font.Body.Soft)
        );
}
