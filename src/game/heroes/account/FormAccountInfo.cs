/*
 * Shows the player's avatar, name, power and income above a scrolling list of account rewards, and
 * opens the settings, town and avatar pop-ups. Build creates the widgets, and OnReset fills them
 * whenever the form has been marked dirty, be it by the avatar pop-up's event or by a change of
 * language. OnShow raises _isOpening, and the first reset after it scrolls to the first unclaimed
 * reward and lowers the flag.
 */
namespace Hearthline.Game;

/// <summary>The account screen: the avatar, the player's totals, and a reward for each place won back.</summary>
public sealed class FormAccountInfo : Form
{
    private Image mImgHeadIcon = null!;
    private Text mTxtPlayerName = null!;
    private Text mTxtTotalFighting = null!;
    private Text mTxtInComePerSec = null!;
    private UIItemGrid mRewardGrid = null!;
    private ScrollView _road = null!;
    /// <summary>
    /// True from OnShow until the end of the next reset, so that only an opening moves the list.
    /// </summary>
    private bool _isOpening;

    public void OnClickSetting() => Open<FormSetting>();

    public void OnClickTownDetail() => Open<FormTownDetailInfo>();

    public void OnClickHeadChoose() => Open<FormHeadChoose>();

    protected override void OnCreate()
    {
        // FormHeadChoose sends this event after a new avatar is chosen, which brings the portrait
        // here up to date.
        CtorEvent()[GameEvent.UPDATE_FORM_ACCOUNTINFO] = _ => Dirty(true);
        // Some texts are written as finished strings rather than keys, so they have to be written
        // again in the new language.
        Localization.Changed.Add(() => Dirty(false));
    }

    protected override void OnShow() => _isOpening = true;

    protected override void OnReset()
    {
        mTxtPlayerName.Key = "str_account_defaultname";
        mTxtTotalFighting.Value = ToolsMgr.CountToKorM(Rules.TotalWarriorFighting);
        mTxtInComePerSec.Value = ToolsMgr.PerSecondUntranslated(Rules.TotalIncomePerSecond);
        // Rows whose mission group is not in the table are dropped. The list is kept in a variable
        // because the index found for the scroll must count the same rows as the grid.
        var rewards = Rules
            .getAllAccountConfigData()
            .FindAll(row => Rules.getMissionGroupConfigData(row.require) is not null);
        mRewardGrid.DataProvider = [.. rewards.Select(row => new AccountRewardItemData { mConfig = row })];
        mImgHeadIcon.Sprite = Rules.GetAccountHeadSprite();
        RedDotMgr.Instance.Notify(eRedDotType.Account_UnGetReward);

        // With the first two rewards claimed and the third not, this passes index 2. When all are
        // claimed FindIndex gives -1.
        if (_isOpening)
            ScrollTo(rewards.FindIndex(row => !Rules.IsAccountRewardGetted(row.accountID)));
        // Later resets leave the list where the player has scrolled it.
        _isOpening = false;
    }

    private void ScrollTo(int reward)
    {
        // The list has no height until the screen is first laid out.
        this.Rect.Settle();
        // Without a cell for the index, the list stays where it is.
        if (mRewardGrid.CellAt(reward) is { } cell)
            _road.Scrolled = _road.Centring(cell.Rect);
    }

    /// <summary>
    /// The shared path of the three buttons: the click sound, then the pop-up.
    /// </summary>
    private static void Open<T>()
        where T : Form
    {
        Cue.Click();
        Forms.pushPopForm<T>();
    }

    /// <summary>
    /// The list hands out two things: the grid, which takes the rows, and the scroll view around
    /// it, which ScrollTo moves.
    /// </summary>
    [Template("Prefab/Form/FormAccountInfo")]
    private static Node Build(FormAccountInfo form) =>
        Kit.Page(
                "str_account_title",
                Kit.Panel(
                    Kit.Row(
                            Kit.Portrait(out form.mImgHeadIcon, 240)
                                .Named("Avatar")
                                .Holding(
                                    Kit.Drawn(new ButtonFace(Theme.Of(Tone.Gem), 84), 84, 90)
                                        .Holding(Kit.Icon("refresh", 54).Nudged(0, 5))
                                        .At(Anchor.BottomRight, 15, -15)
                                )
                                .OnTap(form, static f => f.OnClickHeadChoose()),
                            Kit.Column(
                                    Kit.Label(out form.mTxtPlayerName, Font.Title.Gold).Named("Name").Left(),
                                    Kit.Divider(),
                                    Kit.Stat("power", "str_common_power", out form.mTxtTotalFighting).Named("Power"),
                                    Kit.Stat("income", "str_account_income", out form.mTxtInComePerSec).Named("Income")
                                )
                                .Gap(12)
                                .Grow()
                        )
                        .Gap(42)
                ),
                Kit.Heading("str_account_rewards", Font.Number.Gold),
                Kit.Well(
                        Kit.List(out form.mRewardGrid, 1, AccountRewardItemSlot.Build(), "str_common_empty")
                            .Out(out form._road)
                    )
                    .Named("Rewards")
                    .Backed(new Hollow(Theme.Dusk, Theme.PanelRadius))
                    .Pad(6)
                    .Grow()
            )
            .WithHeader(
                Kit.IconButton("tab_town").Named("TownDetail").OnTap(form, static f => f.OnClickTownDetail()),
                Kit.IconButton("settings").Named("Settings").OnTap(form, static f => f.OnClickSetting())
            );
}
