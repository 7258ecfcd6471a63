/*
 * Lays out the storage page as two tabs over two panels, one for items and one for armour. Build
 * makes both panels at once and hands their nodes to the form, so changing tabs can switch nodes
 * without building anything. Shelves gives both the same shape, a grid above a details panel, and
 * the Build methods for the details fill the form's fields as they run. Taps lead back to the
 * form's own handlers.
 */
namespace Hearthline.Game;

public sealed partial class FormStorage
{
    /// <summary>
    /// Shared by both grids, so items and armour line up alike. Five cells of 168 take 840 of the
    /// width before any gaps.
    /// </summary>
    private const int CellsPerRow = 5;
    private const float CellSize = 168;
    /// <summary>
    /// The selected item or armour is shown larger in the details panel than in its grid.
    /// </summary>
    private const float ShownSize = 204;

    /// <summary>
    /// The details are built as arguments to Shelves, so their fields are set before the panel that
    /// holds them exists. The handlers are static and get the form as f, which means they capture
    /// nothing. Only the items tab carries a badge.
    /// </summary>
    [Template("Prefab/Page/Storage")]
    private static Node Build(FormStorage form) =>
        Kit.TabPage(
            Kit.Row(
                    Kit.TabPair("box_frag", "str_storage_items", out form.mObjItem, out form.mObjItemSelect)
                        .Named("ItemsTab")
                        .Holding(Kit.Badge(eRedDotType.Storage_HaveCanUseItem))
                        .OnTap(form, static f => f.OnClickItem()),
                    Kit.TabPair("tab_armor", "str_storage_armor", out form.mObjEquip, out form.mObjEquipSelect)
                        .Named("ArmorTab")
                        .OnTap(form, static f => f.OnClickArmor())
                )
                .Gap(12),
            Shelves(out form.mItemGrid, StorageItemSlot.Build(CellSize), "str_storage_no_items", form.BuildItemInfo())
                .Named("Items")
                .As(out form.mItemPanel),
            Shelves(
                    out form.mArmorGrid,
                    StorageArmorSlot.Build(CellSize),
                    "str_storage_no_armor",
                    form.BuildArmorInfo()
                )
                .Named("Armor")
                .As(out form.mArmorPanel)
        );

    /// <summary>
    /// Hands out the grid for the form to fill, and leaves naming the panel and keeping its node to
    /// the caller. The emptyKey differs because each grid needs its own words for having nothing to
    /// show.
    /// </summary>
    private static Node Shelves(out UIItemGrid grid, Node cell, string emptyKey, Node details) =>
        Kit.Column(Kit.Cabinet(out grid, CellsPerRow, cell, emptyKey), details.Named("Details")).Grow();

    /// <summary>
    /// The panel and the row of use controls are kept as separate nodes, goCurItemInfo and
    /// goCanUse, so the controls can be hidden while the description stays.
    /// </summary>
    private Node BuildItemInfo() =>
        Kit.Panel(
                Kit.Row(
                        Kit.Cell(out curSelItemQuality, out curSelItemIcon, ShownSize),
                        Kit.Column(
                                Kit.Label(out txtItemName, Font.Heading).Named("Name"),
                                Kit.Divider(),
                                Kit.Paragraph(out txtItemInfo, Font.Body.Soft)
                            )
                            .Gap(12)
                            .Left()
                            .Grow()
                    )
                    .Gap(36)
                    .Top(),
                BuildUseControls().As(out goCanUse)
            )
            .As(out goCurItemInfo);

    /// <summary>
    /// The slider and its number come from one call. The minus and plus buttons do not touch the
    /// slider here; they go through OnMinusClick and OnAddClick, so a change to how the count steps
    /// belongs in those handlers.
    /// </summary>
    private Node BuildUseControls() =>
        Kit.Row(
            Kit.Inset(
                    Kit.Row(
                            Kit.IconButton("minus").Named("Fewer").OnTap(this, static f => f.OnMinusClick()),
                            Kit.Slider(out slider, out txtUseNum).Named("UseCount").Grow(),
                            Kit.IconButton("plus").Named("More").OnTap(this, static f => f.OnAddClick())
                        )
                        .Gap(12)
                )
                .Pad(12)
                .Grow(),
            Kit.Button("str_storage_use").Named("Use").Wide(264).OnTap(this, static f => f.OnUseClick())
        );

    /// <summary>
    /// Unlike the items panel it has no use controls. The values are a grid of one column, because
    /// the number of properties is left to the data; each row is built 660 wide to fit beside the
    /// picture.
    /// </summary>
    private Node BuildArmorInfo() =>
        Kit.Panel(
                Kit.Row(
                        Kit.Cell(out curSelArmorQuality, out curSelArmorIcon, ShownSize)
                            .Holding(Kit.LevelTag(out txtArmorLvl)),
                        Kit.Column(
                                Kit.Row(
                                    Kit.Label(out txtArmorName, Font.Heading).Named("Name").Left().Grow(),
                                    Kit.Label(out txtArmorType, Font.Body.Soft).Named("Position")
                                ),
                                Kit.Divider(),
                                Kit.Grid(out armorPropertyGrid, 1, ArmorPropertyItemSlot.Build(660)).Named("Values")
                            )
                            .Gap(12)
                            .Grow()
                    )
                    .Gap(36)
                    .Top(),
                Kit.Inset(
                    Kit.Label("str_storage_suit", Font.Small),
                    Kit.Paragraph(out txtCurArmorSuitEff, Font.Body.Gain).Named("Suit")
                )
            )
            .As(out goCurArmorInfo);
}
