/*
 * Brings up the shared dialogs, notices and reward screens one at a time. Most go through Opening,
 * which starts in the town and pops up a form with the given arguments. The start screen and the
 * damaged-save notice launch the game their own way, because they come before the town.
 */
namespace Hearthline.Tools;

/// <summary>The screens that every part of the game shares.</summary>
internal static class CommonShots
{
    /// <summary>
    /// The order counts, as the pictures take the first 2, 3 or 7 entries. A count above 7 would
    /// throw.
    /// </summary>
    private static readonly List<(eRewardType Kind, int Id, double Count)> Loot =
    [
        (eRewardType.Item, 1, 12500),
        (eRewardType.Item, 2, 60),
        (eRewardType.Armor, 30205, 1),
        (eRewardType.Item, 10002, 8),
        (eRewardType.Item, 20071, 5),
        (eRewardType.Item, 10001, 3),
        (eRewardType.Item, 7004, 1),
    ];

    [Shot("FormStart")]
    private static Harness Start() => Harness.Started().Wait(1.85);

    [Shot("FormSetting")]
    private static Harness Settings() => Opening<FormSetting>().Tap("Sound").Wait(0.2);

    /// <summary>
    /// The three arguments are passed on to the form in this order.
    /// </summary>
    [Shot("FormStory")]
    private static Harness Story() => Opening<FormStory>(10101, 101, eStoryType.BattleBefore).Tap("Continue").Wait(5);

    [Shot("FormCommonDialog")]
    private static Harness Dialog()
    {
        var game = Harness.InTown();
        // The dialog and its text need a running game, so the town is opened first.
        ToolsMgr.ShowDialog(Localization.Get("str_fakead_closenotify"), null);
        return game.Wait(0.5);
    }

    /// <summary>The notice as a player meets it, on the start screen after both files were damaged.</summary>
    [Shot("FormCommonDialog-notice")]
    private static Harness Notice() =>
        Harness
            .Launched(
                new()
                {
                    Prepare = game =>
                    {
                        // Both files are spoiled, since an intact backup could otherwise stand in
                        // for the save.
                        File.WriteAllText(game.SavePath, "{ not a save");
                        File.WriteAllText(game.SavePath + ConfigMgr.BackupSuffix, "nor this");
                    },
                }
            )
            .PassLogo()
            .Wait(0.5);

    [Shot("FormFuncUnlock")]
    private static Harness Unlock() => Opening<FormFuncUnlock>(eFuncUnlock.FuncUnlock_Shop);

    [Shot("FormGetItem", 2)]
    [Shot("FormGetItem-many", 7)]
    private static Harness GetItem(int count) =>
        Opening<FormGetItem>(
            Loot[..count]
                .ConvertAll(loot => new DropResult
                {
                    ItemType = loot.Kind,
                    ItemID = loot.Id,
                    ItemCount = loot.Count,
                })
        );

    /// <summary>
    /// Hands over the entries as they are, whereas FormGetItem is given them converted to
    /// DropResult.
    /// </summary>
    [Shot("FormGetItemTips")]
    private static Harness Toast() => Opening<FormGetItemTips>(Loot[..3]);

    [Shot("FormDropAll")]
    private static Harness DropList()
    {
        var game = Harness.InTown();
        // Name and contents come from the item's own config, so the list matches what the rules
        // say about this chest.
        var chest = game.Rules.getItemConfigData(6002)!;
        FormMgr.Instance.pushPopForm<FormDropAll>(chest.itemName, chest.itemParam);
        return game.Wait(0.5);
    }

    /// <summary>
    /// A List passed here stays one argument. An array of a reference type would be spread out over
    /// several.
    /// </summary>
    private static Harness Opening<T>(params object[] arguments)
        where T : Form => Harness.InTown().PopUp<T>(arguments);
}
