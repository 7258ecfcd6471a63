/*
 * Walks through the game in two ways: by tapping through the real pages, and with Show, which
 * opens one screen for a given row, reads it and closes it again. The read callback runs whenever
 * a new text stands on the screen, and ReadThrough also scrolls the lists. The parts share one
 * game and its profile. Those that leave the town return to it, because the next one looks for its
 * tabs there; a new part must do the same.
 */
namespace Hearthline.Game.Tests;

/// <summary>Brings every table row that has a text onto the screen, in a finished game, and has each read there.</summary>
internal sealed class Tour(Harness game, Action read)
{
    /// <summary>
    /// All events are placed in this one group in turn, so each has to be removed before the next
    /// is added.
    /// </summary>
    private const int Bakery = 1;

    private GameDataMgr Rules => game.Rules;

    public void Everywhere()
    {
        MainTasks();
        Heroes();
        Goods();
        Places();
        Events();
        Tales();
        Battle();
        Mine();
        Show<FormTask>();
        // Each tab is opened on a fresh form; the plain Show before it has read the tab that the
        // form starts on.
        foreach (var tab in (string[])["AchievementsTab", "SignInTab"])
            Show<FormTask>(() => game.Tap(tab));
        Show<FormAccountInfo>();
        Show<FormSupplies>();
        foreach (
            var shop in (eShopType[])
                [
                    eShopType.NormalShop,
                    eShopType.GoldShop,
                    eShopType.DailyShop,
                    eShopType.TreasureBoxShop,
                    eShopType.DiamondShop,
                ]
        )
            Show<FormShop>(() => game.TapShop(shop));
    }

    private void MainTasks()
    {
        foreach (var index in Enumerable.Range(0, Rules.GetAllMainTask().Count))
        {
            // The builder moves the profile to the task, and the bar is then redrawn by hand so
            // that read meets this task's text.
            new ProfileBuilder().AtMainTask(index);
            game.Town.mainTaskBar.UpdateView();
            read();
        }
        ReadThrough(game.Town.Node);
    }

    private void Heroes()
    {
        ReadThrough(game.Tap("Tabs/Heroes").Wait(1).Find("Roster"));
        // Opens the page of one hero, from which Next leads through the others.
        game.Tap("Roster/Slot");
        // The loop only counts: Next is tapped once for each hero in the table, and both tabs are
        // read for each.
        foreach (var _ in Rules.DicWarriorData)
        foreach (var button in (string[])["Next", "SkillTab", "InfoTab"])
        {
            game.Tap(button);
            read();
        }
        game.Tap("Back").Tap("Tabs/Town").Wait(1);
        foreach (var hero in Rules.DicWarriorData.Values)
        {
            // The wait lets the entrance play before the text is read.
            Show<FormGetWarrior>(
                () => game.Wait(2),
                new List<WarriorConfigData> { Rules.getWarriorConfigData(hero.mWarriorID)! }
            );
            Show<FormArmorList>(null, hero, (int)eArmorPosType.Body);
        }
    }

    private void Goods()
    {
        foreach (var item in GameDataMgr.Table<ItemConfigDatabase>().FindAll())
        {
            // The form takes an item or an armor, and the other argument stays null.
            Show<FormSimpleItemInfo>(null, item, null!);
            // Only items that can be used have contents to list.
            if ((eItemType)item.itemType == eItemType.CanUse)
                Show<FormDropAll>(null, item.itemName, item.itemParam);
        }
        foreach (var armor in GameDataMgr.Table<ArmorConfigDatabase>().FindAll())
            Show<FormSimpleItemInfo>(null, null!, armor);

        // The page is looked up after the tap and the wait, so the cells tapped are those of the
        // tab now open.
        TapEachCell(game.Tap("Tabs/Storage").Wait(1).Find("FormStorage"));
        TapEachCell(game.Tap("ArmorTab").Find("FormStorage"));
        game.Tap("Tabs/Armor").Wait(1);
        foreach (var position in (string[])["Head", "Body", "Foot"])
            TapEachCell(game.Tap($"Tabs/{position}").Find("Recipes"));
        game.Tap("Tabs/Town").Wait(1);
    }

    private void Places()
    {
        foreach (var group in GameDataMgr.Table<MissionGroupConfigDatabase>().FindAll())
        {
            // The profile is moved to the group before its screen opens, so the two belong
            // together. It stays at the last group for the buildings below.
            new ProfileBuilder().AtGroup(group.groupID);
            Show<FormFightingSelect>(null, group.groupID);
        }
        foreach (var building in Rules.DicBuilding.Keys)
        {
            Show<FormBuildingUp>(null, building);
            Show<FormBuildingPure>(null, building, () => { }, false);
        }
        Show<FormHomeUp>();
    }

    private void Events()
    {
        foreach (var choice in GameDataMgr.Table<EventOptionConfigDatabase>().FindAll())
        {
            // Each choice is read as a question and then with both of its outcomes.
            Event<FormEventOption>(choice.id);
            Outcome(choice.rewards1, choice.resultDesc1);
            Outcome(choice.rewards2, choice.resultDesc2);
        }
        foreach (var store in GameDataMgr.Table<EventStoreConfigDatabase>().FindAll())
            Event<FormEventStore>(store.id);
        foreach (var errand in GameDataMgr.Table<EventDispatchConfigDatabase>().FindAll())
        {
            Event<FormEventDispatch>(errand.eventID);
            Outcome(errand.rewards, errand.resultDesc);
        }

        void Event<T>(int id)
            where T : EventForm
        {
            // The event must be active before its form opens. Removing it afterwards frees the
            // place for the next id.
            Rules.AddActiveEventGroup(Bakery, id);
            Show<T>(null, Bakery, id);
            EventPointManager.Instance.RemoveActiveEventGroup(Bakery);
        }

        // The form expects drop entries, so the reward ids of the row are resolved first.
        void Outcome(int[] rewards, string key) =>
            Show<FormEventRewardInfo>(null, Rules.GetDropGroupConfigIndexs(rewards), key);
    }

    private void Tales()
    {
        foreach (var line in GameDataMgr.Table<StoryConfigDatabase>().FindAll())
            Show<FormStory>(
                () => game.TopScreen!.Node.GetInChildren<TypewriterEffect>()?.StopEffect(),
                line.taskID,
                101,
                eStoryType.BattleAfter
            );
        // Only names with an underscore, such as FuncUnlock_Shop, stand for a function that has a
        // notice.
        foreach (var function in Enum.GetValues<eFuncUnlock>().Where(function => $"{function}".Contains('_')))
            Show<FormFuncUnlock>(null, function);
        // The longest notice: two files set aside in the same second as others before them.
        var notice = new SaveNotice
        {
            key = "str_save_mended",
            files = ["gameData.data.damaged-20261230-095615-2", "gameData.data.bak.damaged-20261230-095615-2"],
        };
        Show<FormCommonDialog>(null, notice.Text, null!, null!, true);
    }

    private void Battle()
    {
        game.Fight(402);
        // Read once during the fight and again on the result screen, which may take up to 120 to
        // come.
        read();
        game.WaitFor<FormFightingEnd>(120).Wait(1.2);
        read();
        game.Tap("FormFightingEnd/Continue").Wait(1);
        // Opens the main screen anew, as the next part starts from there.
        FormMgr.Instance.pushForm<FormMain>();
    }

    private void Mine()
    {
        ReadThrough(game.Wait(1).EnterMaze().Wait(1).TopScreen!.Node);
        // The event screen is opened once for each buff, and its grid is given that single entry
        // before the reading starts.
        foreach (var buff in GameDataMgr.Table<BuffConfigDatabase>().FindAll())
            Show<FormMazeEvent>(() =>
                game.TopScreen!.Node.GetInChildren<MazeEventItem>()!.m_Grid.DataProvider = [
                    new MazeEventSlotData { mConfig = buff, EventParam = (int)eEquipType.Grenade },
                ]
            );
        game.Tap("Back");
    }

    /// <summary>
    /// The optional action runs when the screen is open but not yet read, to pick a tab or end an
    /// animation. A null among the arguments needs a second argument beside it, since a lone null
    /// would be taken as the whole array.
    /// </summary>
    private void Show<T>(Action? then = null, params object[] arguments)
        where T : Form
    {
        var screen = game.PopUp<T>(arguments).TopScreen!;
        then?.Invoke();
        ReadThrough(screen.Node);
        FormMgr.Instance.PopForm<T>();
    }

    /// <summary>
    /// The filter runs just before each tap, so a cell that an earlier tap has hidden is passed
    /// over, as is one without a button.
    /// </summary>
    private void TapEachCell(Node parent)
    {
        foreach (
            var cell in parent
                .GetAllInChildren<UIItemSlot>()
                .Where(cell => cell.Node.IsLive && cell.Node.GetInChildren<Button>() is not null)
        )
        {
            game.Tap(cell);
            read();
        }
    }

    /// <summary>Reads the screen as it stands, and at every half page of its lists.</summary>
    private void ReadThrough(Node screen)
    {
        game.Step();
        read();
        foreach (var list in screen.GetAllInChildren<ScrollView>().Where(list => list.Node.IsLive))
        {
            var halfPage = list.Rect.Size[(int)list.Axis] / 2;
            // Goes on until the end of the range has been read. With a view of 400 and a range of
            // 500 the stops are 0, 200, 400 and 500, the last one cut by Min. A list that cannot
            // scroll is read once. Steps of half a page show each row of up to that height whole
            // at some stop.
            for (var at = 0f; at < list.Range + halfPage; at += halfPage)
            {
                list.Scrolled = MathF.Min(at, list.Range);
                // The new position has to be laid out before the texts are read.
                game.Step();
                read();
            }
        }
    }
}
