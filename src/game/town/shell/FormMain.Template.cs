/*
 * Builds the node tree of the main screen: a panel with the pages side by side, and the top bar
 * and tab bar in layers after it. Build has to run before OnCreate, because it fills the fields
 * and lists that the rest of FormMain reads and animates. The lists gain their entries in the
 * order of MainFormSwitchType, so a tab's number serves as the index into each. The tab bar is
 * built with the town tab partly in its selected look, which OnCreate measures and UpdateBottom
 * then gives to whichever tab is selected.
 */
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game;

public sealed partial class FormMain
{
    private const float TabWidth = 200;
    /// <summary>
    /// What four ordinary tabs leave of the screen's width, so that the five together fill the bar
    /// exactly. On a screen 1080 wide it would be 1080 - 4 × 200 = 280.
    /// </summary>
    private const float SelectedTabWidth = UiScreen.Width - 4 * TabWidth;

    /// <summary>
    /// Rows are found by casting a MainFormSwitchType to int, so their order must follow the values
    /// of that enum. Name also completes the prefab path of the page, so renaming a row changes
    /// which page is loaded.
    /// </summary>
    private static readonly (string Name, string Icon, string Key, eRedDotType[] Badges)[] Tabs =
    [
        (
            "Heroes",
            "tab_heroes",
            "str_tab_heroes",
            [
                Warrior_CanLvlup,
                Warrior_CanSkillLvlup,
                Warrior_NewArmor_Head,
                Warrior_NewArmor_Body,
                Warrior_NewArmor_Foot,
            ]
        ),
        (
            "Armor",
            "tab_armor",
            "str_tab_forge",
            [ArmorEnhance_CanCompound_Head, ArmorEnhance_CanCompound_Body, ArmorEnhance_CanCompound_Foot]
        ),
        ("Town", "tab_town", "str_tab_town", []),
        ("Shop", "tab_shop", "str_tab_shop", [Shop_DailySuppliesCanGet]),
        ("Storage", "tab_storage", "str_tab_storage", [Storage_HaveCanUseItem]),
    ];

    public static IEnumerable<string> PagePaths => Tabs.Select(tab => PagePath(tab.Name));

    private static string PagePath(string name) => $"Prefab/Page/{name}";

    [Template("Prefab/Form/FormMain")]
    private static Node Build(FormMain form)
    {
        // BuildPage also appends to mListChildForm, so the pages must be built once and in enum
        // order. The blanks are gathered into a collection before Holding receives them, so the
        // children are not enumerated while blanks are being added.
        var pages = Kit.Layer(Enum.GetValues<MainFormSwitchType>().Select(form.BuildPage)).Named("Pages");
        pages.Holding([.. pages.Children.Select(BlankFor)]);
        form.mFormPanel = pages.Transform;
        return Kit.Layer(pages, form.BuildTopBar(), form.BuildTabBar());
    }

    /// <summary>A slide passes over pages that have not been opened yet, and would show a hole in their place.</summary>
    private static Node BlankFor(Node page) =>
        Kit.Layer(Kit.Wallpaper().Inactive().As(out var blank))
            .Named("Blank")
            .Nudged(page.Rect.Offset.X, 0)
            .With(
                new ShownWith
                {
                    Leader = page,
                    Follower = blank,
                    IsStandIn = true,
                }
            );

    private Node BuildPage(MainFormSwitchType tab)
    {
        var name = Tabs[(int)tab].Name;
        var page = Resources.Build(PagePath(name))!;
        // SwitchChildForm and OnShow find a page here by its tab number.
        mListChildForm.Add(page.Get<Form>()!);
        // Pages stand one screen width apart with the town at zero. A page two places after the
        // town sits at +2 widths, and SwitchChildForm brings it into view by moving the panel to
        // -2 widths.
        page.Nudged((tab - MainFormSwitchType.Fight) * UiScreen.Width, 0);
        // The town needs its first showing before its creation hook. The armour and shop pages keep short names, or
        // opening those screens on their own would find the page instead.
        return tab switch
        {
            MainFormSwitchType.Fight => page.Named("Form/FormMainGame").Inactive(),
            MainFormSwitchType.Warrior => page.Named("Form/FormWarrior"),
            MainFormSwitchType.Storage => page.Named("Form/FormStorage"),
            _ => page.Named($"Form/{name}Page"),
        };
    }

    private Node BuildTopBar() =>
        Kit.Header(
                Kit.Portrait(out mHeadIcon, 126)
                    .Named("Account")
                    .Holding(Kit.Badge(Account_UnGetReward))
                    .OnTap(this, static f => f.OnClickHeadIcon()),
                Kit.Column(
                        Kit.Label(out mTxtPlayerName, Font.Light),
                        Kit.Price("power", out mTxtFighting, Font.Light.Gold).Named("Power")
                    )
                    .Gap(4)
                    .Left()
                    .Grow(),
                Kit.Chip(Kit.Gold, out mTxtOwnGold, 276)
                    .Named("Gold")
                    .Holding(
                        Kit.Label(out mTxtGoldPerSec, Font.Caption.Gain).Named("Income").On(Anchor.Bottom, 24, -20)
                    )
                    .Nudged(0, 12),
                Kit.Chip(Kit.Diamond, out mTxtOwnDiamond, 228).Named("Diamonds").Nudged(0, 12)
            )
            .Named("TopBar");

    /// <summary>
    /// The order of the Holding calls is the order of the layers: the highlight comes after the
    /// grounds, to cover the selected one, and before the icons, to stay behind them. Both Select
    /// calls fill the lists that the lines at the end index, so those lines must come last.
    /// </summary>
    private Node BuildTabBar()
    {
        var tabs = Enum.GetValues<MainFormSwitchType>();
        var highlight = Kit.Box(SelectedTabWidth, Theme.TabBarHeight)
            .Holding(Kit.Drawn(Kit.TabFace(selected: true), 0, 0).Fill(0, -6, 0, -48))
            .Named("Highlight")
            .At(Anchor.Left);
        var bar = Kit.Box(UiScreen.Width, Theme.TabBarHeight)
            .Holding(Kit.Wallpaper().Fill(0, 36, 0, 0))
            .Holding(tabs.Select(BuildTabGround))
            .Holding(highlight)
            .Holding(tabs.Select(BuildTabIcon))
            .Named("Tabs")
            .At(Anchor.Bottom);
        (mBottomPanel, mSelect) = (bar.Rect, highlight.Rect);

        // The town tab is stored as selected; the screen reads that look from it.
        const int town = (int)MainFormSwitchType.Fight;
        mListBtn[town].LocalScale = new Vector3(SelectedTabWidth / TabWidth, 1, 1);
        // The inverse of the ground's scale. UpdateBottom widens the icon's holder as much as the
        // ground, and this cancels it for the picture: with widths 280 and 200, 1.4 × 0.714 is
        // about 1.
        mListIcon[town].LocalScale = new Vector3(TabWidth / SelectedTabWidth, 1, 1);
        // OnCreate reads this raised height as the one for a selected icon, and takes the ordinary
        // height from the first tab.
        mListBtnIcon[town].Offset += new Vector2(0, 51);
        return bar;
    }

    private Node BuildTabGround(MainFormSwitchType tab)
    {
        var ground = Kit.Box(TabWidth, Theme.TabBarHeight)
            .Holding(Kit.Drawn(Kit.TabFace(selected: false), 0, 0).Fill(-2, 18, -2, -48))
            .Named("Ground")
            .At(Anchor.Left);
        // Every ground starts at the same left anchor; UpdateBottom spreads them out by their
        // index in this list.
        mListBtn.Add(ground.Rect);
        return ground;
    }

    private Node BuildTabIcon(MainFormSwitchType tab)
    {
        var (name, picture, key, badges) = Tabs[(int)tab];
        var caption = Kit.Label(key, Font.Number).On(Anchor.Bottom, 0, -30);
        // The caption is a child of the icon, so it moves and scales with it.
        var icon = Kit.Box(150, 150, Kit.Icon(picture, 150), caption).Named("Icon");
        if (badges.Length > 0)
            icon.Holding(Kit.Badge(badges));
        // Only tabs that FunctionOf ties to a function get a lock, and SwitchChildForm tests the
        // same function before it opens the page.
        if (FunctionOf(tab) is { } function)
            icon.Holding(FunctionLock.For(function).At(Anchor.BottomRight, 6));
        var holder = Kit.Box(TabWidth, 180, icon).Named(name).At(Anchor.Left, 0, -12).With(new Button());
        mListBtnIcon.Add(holder.Rect);
        mListIcon.Add(icon.Rect);
        mListBtnText.Add(caption);
        return holder.OnTap(this, (int)tab, static (f, i) => f.OnClickBottomBtn(i));
    }
}
