namespace Hearthline.Tools;

/// <summary>The screens that every part of the game shares.</summary>
internal static class CommonShots
{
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

    [Shot("FormStory")]
    private static Harness Story() => Opening<FormStory>(10101, 101, eStoryType.BattleBefore).Tap("Continue").Wait(5);

    [Shot("FormCommonDialog", false)]
    [Shot("FormCommonDialog-notice", true)]
    private static Harness Dialog(bool isNotice)
    {
        var game = Harness.InTown();
        FormMgr.Instance.pushPopForm<FormCommonDialog>(Localization.Get("str_save_restored"), null!, null!, isNotice);
        return game.Wait(0.5);
    }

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

    [Shot("FormGetItemTips")]
    private static Harness Toast() => Opening<FormGetItemTips>(Loot[..3]);

    [Shot("FormDropAll")]
    private static Harness DropList()
    {
        var game = Harness.InTown();
        var chest = game.Rules.getItemConfigData(6002)!;
        FormMgr.Instance.pushPopForm<FormDropAll>(chest.itemName, chest.itemParam);
        return game.Wait(0.5);
    }

    private static Harness Opening<T>(params object[] arguments)
        where T : Form => Harness.InTown().PopUp<T>(arguments);
}
