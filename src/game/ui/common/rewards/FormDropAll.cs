/*
 * Fills a one-column list with the rows that Rules returns for a drop group, under a title looked
 * up from the caller's key. Build hands its widgets to the fields, and OnShow then writes them.
 */
namespace Hearthline.Game;

/// <summary>Lists every reward of a drop group with its chance. It is opened with a title key and the group's id.</summary>
public sealed class FormDropAll : Form
{
    public Text mTxtTitle = null!;
    public UIItemGrid mDropGrid = null!;

    private ScrollView _scroll = null!;

    protected override void OnShow()
    {
        mTxtTitle.Value = Localization.Get((string)param[0]);
        // The id must arrive as a boxed double, because unboxing to any other type throws; only
        // then is it cut to int. A null list becomes an empty one.
        mDropGrid.DataProvider = [.. Rules.getAllDropItemListByID((int)(double)param[1]) ?? []];
        _scroll.Scrolled = 0;
    }

    [Template("Prefab/Form/FormDropAll")]
    private static Node Build(FormDropAll form) =>
        Kit.Dialog(
            out form.mTxtTitle,
            Kit.Row(
                    Kit.Label("str_dropall_item", Font.Body.Soft),
                    Kit.Spring(),
                    Kit.Label("str_dropall_chance", Font.Body.Soft)
                )
                .Pad(36, 0),
            Kit.Inset(
                    Kit.List(out form.mDropGrid, 1, DropPropItemSlot.Build(), "str_common_empty", height: 960)
                        .Out(out form._scroll)
                )
                .Pad(0, 6, 0, 0)
        );
}
