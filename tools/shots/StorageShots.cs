/*
 * Pictures the storage page, the item details and a sheet of loose cells. Storage opens the page
 * from the town's tab with a profile that the caller shapes, and the shots tap on from there.
 * Cells uses no form: it puts two grids on the forms' root and then fills them with data made on
 * the spot.
 */
namespace Hearthline.Tools;

/// <summary>The storage page, the item details and the cells that no screen lists.</summary>
internal static class StorageShots
{
    [Shot("FormStorage")]
    private static Harness Box() => Storage(profile => profile.MidGame().WithItem(7001, 12)).Tap("More").Tap("More");

    [Shot("FormStorage-material")]
    private static Harness Material() => Box().Tap("Items/Slot(7)").Wait(0.3);

    [Shot("FormStorage-armor")]
    private static Harness Armor() => Storage(profile => profile.PlayedThrough(0.7)).Tap("ArmorTab").Wait(0.3);

    [Shot("FormStorage-empty")]
    private static Harness Empty() => Storage(_ => { }).Tap("ArmorTab").Wait(0.3);

    /// <summary>
    /// The same id is looked up among both items and armour, and the form is given both results.
    /// </summary>
    [Shot("FormSimpleItemInfo", 7006)]
    [Shot("FormSimpleItemInfo-armor", 30206)]
    private static Harness Details(int id)
    {
        var game = Harness.InTown();
        return game.PopUp<FormSimpleItemInfo>(game.Rules.getItemConfigData(id)!, game.Rules.getArmorConfigData(id)!);
    }

    [Shot("FormStorage-cells")]
    private static Harness Cells()
    {
        var game = Harness.InTown();
        Kit.Layer(
                Kit.Wallpaper(),
                Kit.Column(
                    Kit.Grid(out var guns, 3, StorageEquipSlot.Build()),
                    Kit.Grid(out var goods, 1, GoodsItemSlot.Build(984))
                )
            )
            .SetParent(FormMgr.Instance.GetRoot());
        // Takes the first gun of each type. The numbers come from its place i: the second argument
        // runs 1, 4, 7 and so on, while the third counts 0 to 5 and starts again. The first gun is
        // selected and the second belongs to Tobin, so one grid shows plain, selected and owned
        // cells.
        guns.DataProvider =
        [
            .. GameDataMgr
                .Table<EquipConfigDatabase>()
                .FindAll()
                .DistinctBy(gun => gun.equipType)
                .Select(
                    (gun, i) =>
                        new StorageEquipData
                        {
                            mConfig = gun,
                            mInfo = new EquipData(gun.equipID, 1 + 3 * i, i % 6)
                            {
                                mWarriorID = i == 1 ? Tobin : GameDataMgr.None,
                            },
                            bSelected = i == 0,
                        }
                ),
        ];
        goods.DataProvider = [new GoodsItemData { mConfig = game.Rules.getItemConfigData(10002)!, mCount = 12 }];
        return game.Wait(0.3);
    }

    private static Harness Storage(Action<ProfileBuilder> profile) =>
        Harness.InTown(profile).Tap("Tabs/Storage").Wait(0.6);
}
