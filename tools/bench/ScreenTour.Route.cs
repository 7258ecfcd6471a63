/*
 * Drives a single game session from the title screen through its screens, one section after
 * another. Each opening is recorded by Time, under the form's type name or a given name, and a
 * name recorded twice throws because the openings are added to a dictionary. Open and PopUp go
 * home before they start timing, while Tap acts on whatever the line before left on the screen, so
 * the lines within a section depend on their order.
 */
namespace Hearthline.Tools;

// The way through the game: by taps where they are simple, and straight to the screen where they are not.
internal sealed partial class ScreenTour
{
    private const int Bakery = 1;
    private const int Wren = 40011;
    private const int Vesper = 40012;

    /// <summary>
    /// The position counts too: Fights uses it to choose whose skill is cast.
    /// </summary>
    private static readonly int[] OneMissionOfEachField = [402, 803, 1203, 1603, 10305];

    private void Walk()
    {
        // Must come first, as it is what assigns the _game that the sections use.
        Start(profile => profile.PlayedThrough(0.9).WithGold(1e15).WithDiamonds(500).WithItem(7001, 3));
        using var game = _game;
        // A fixed moment on the game's clock, so the first opening ends while the title still
        // shows and the second covers the rest of it, up to the change of screen.
        var titleAlmostOver = Clock.UnscaledTime + 1.4;
        Time<FormStart>(() => SitThrough(() => Clock.UnscaledTime < titleAlmostOver));
        Time<FormMain>(() => SitThrough(() => game.TopScreen is FormStart));
        Town();
        Events();
        Heroes();
        Trade();
        Mine();
        Fights();
        Notices();
    }

    private void Town()
    {
        Open<FormBuildingUp>(Bakery);
        Tap<FormBuildingIncomeDetail>("IncomeDetail");
        // The next tap does not go home first, so the detail form has to be taken off here.
        FormMgr.Instance.PopForm();
        Tap<FormNpcAppoint>("Npc0/Hero");
        Open<FormHomeUp>();
        PopUp<FormTownDetailInfo>();
        PopUp<FormBuildingPure>(9, () => { }, false);
        Home().Tap<FormSetting>("SideButtons/Settings");
        Home().Tap<FormTask>("SideButtons/Tasks");
        // A tab opens no form of its own to wait for, so it is timed under a plain name.
        Time("achievements", () => _game.Tap("AchievementsTab"));
        Time("sign-in", () => _game.Tap("SignInTab"));
        Home().Tap<FormAccountInfo>("TopBar/Account");
        Tap<FormHeadChoose>("Avatar");
    }

    private void Events()
    {
        Event<FormEventOption>(1, 1001);
        Tap<FormEventRewardInfo>("Option1");
        Event<FormEventStore>(2, 2001);
        Event<FormEventDispatch>(4, 3003);
        Tap<FormNpcEventDispatch>("ChooseHero");

        void Event<T>(int group, int id)
            where T : EventForm
        {
            // Called for its effect on the profile: the event has to be there before the form is
            // opened with the same group and id.
            new ProfileBuilder().WithEvent(group, id);
            PopUp<T>(group, id);
        }
    }

    private void Heroes()
    {
        Home().Tap<FormWarrior>("Tabs/Heroes");
        Tap<FormWarriorInfo>("Roster/Slot");
        Time("next hero", () => _game.Tap("Next"));
        Tap<FormArmorList>("Stage/Body");
        Home().Tap<FormArmorEnhance>("Tabs/Armor");
        Tap<FormStorage>("Tabs/Storage");
        // With two arguments, the null is passed on as an element; alone, it would have become the
        // whole argument array.
        PopUp<FormSimpleItemInfo>(_game.Rules.getItemConfigData(7006)!, null!);
    }

    private void Trade()
    {
        Home().Tap<FormShop>("Tabs/Shop");
        Time("chests", () => _game.TapShop(eShopType.TreasureBoxShop));
        var chest = _game.Rules.getItemConfigData(6002)!;
        PopUp<FormDropAll>(chest.itemName, chest.itemParam);
        PopUp<FormSupplies>();
        Tap<FormFakeAd>("FormSupplies/Watch");
        _game.AbandonVideo();
        // Not recorded. It leaves the town tab chosen for Mine, whose first tap does not go home
        // itself.
        Home()._game.Tap("Tabs/Town").Wait(1);
    }

    private void Mine()
    {
        Tap<FormMaze>("SideButtons/Maze");
        Grid<FormMazeMaterial>(eMazeGridType.Material);
        Grid<FormMazeShopBuy>(eMazeGridType.ShopBuy);
        Grid<FormMazeHeroAdd>(eMazeGridType.HeroAdd);
        Grid<FormMazeEvent>(eMazeGridType.Event);
        PopUp<FormMazeHeroRevive>(_game.Hero(Wren));
        PopUp<FormMazeBuff>();

        void Grid<T>(eMazeGridType kind)
            where T : Form
        {
            // Laid and entered before Time starts, so only the tap on the stone is measured. Both
            // calls must name the same place, here 1, 0.
            Home()._game.LayGrid(1, 0, kind).EnterMaze().Step(2);
            Time<T>(() => _game.TapStone(1, 0));
        }
    }

    private void Fights()
    {
        Open<FormFightingSelect>(4);
        PopUp<FormStory>(10101, 101, eStoryType.BattleBefore);
        foreach (var (index, mission) in OneMissionOfEachField.Index())
        {
            Home().Time($"fight {mission}", () => _game.Fight(mission).Wait(1));
            // Each fight shows a different place in the line-up: mission 402 takes the hero at
            // index 0, and 10305 the one at index 4, so that line-up needs at least five. The
            // heroes must also differ, or the second "skill" entry would have the same name.
            var hero = FightingSceneBehaviour.LineUp(mission)[index].mWarriorID;
            Time($"skill {hero}", () => _game.CastSkill(hero).Wait(1.5));
        }
        // The fight is started outside Time, so its own loading does not count towards the end
        // screen.
        Home()._game.Fight(101);
        Time<FormFightingEnd>(() =>
            FormMgr.Instance.pushPopForm<FormFightingEnd>(FormEndType.Suc, 101, EndFailType.Null)
        );
    }

    private void Notices()
    {
        List<DropResult> loot =
        [
            new()
            {
                ItemType = eRewardType.Armor,
                ItemID = 30205,
                ItemCount = 1,
            },
        ];
        PopUp<FormGetItem>(loot);
        Home().Time<FormGetItemTips>(() => ToolsMgr.ShowGetItemTips(eRewardType.Item, 10002, 8));
        Home().Time<FormCommonDialog>(() => ToolsMgr.ShowNotice(Localization.Get("str_save_restored"), () => { }));
        PopUp<FormFuncUnlock>(eFuncUnlock.FuncUnlock_Shop);
        Home().Time<FormTipMsg>(() => FormMgr.Instance.ShowUpTipsMsg(1234));
        _game.Minimise(TimeSpan.Zero);
        Time<FormOfflineReward>(() => _game.Minimise(TimeSpan.FromHours(3)));
        // The hero is taken out and the fragments put in before the rules are asked about a new
        // hero. This changes the profile for whatever follows, so sections that may need Vesper
        // belong before it.
        _game.Profile.mDicWarriorData.Remove(Vesper);
        new ProfileBuilder().WithFragments(Vesper, 99);
        var fragment = _game.Rules.getItemConfigData(_game.Rules.getWarriorConfigData(Vesper)!.fragmentID)!;
        Home().Time<FormGetWarrior>(() => _game.Rules.IsNewWarriorAppear(fragment));
        Home().Time<FormGuide>(() => FormMgr.Instance.ShowFormGuide(1));
    }

    /// <summary>
    /// Its two frames run before the chained Time resets the slowest frame, so they count towards
    /// no opening.
    /// </summary>
    private ScreenTour Home()
    {
        FormMgr.Instance.pushForm<FormMain>();
        _game.Step(2);
        return this;
    }

    private void Tap<T>(string path)
        where T : Form => Time<T>(() => _game.Tap(path));

    private void Open<T>(params object[] arguments)
        where T : Form => Home().Time<T>(() => FormMgr.Instance.pushForm<T>(arguments));

    private void PopUp<T>(params object[] arguments)
        where T : Form => Home().Time<T>(() => FormMgr.Instance.pushPopForm<T>(arguments));
}
