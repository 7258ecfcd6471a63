/*
 * Decides fights underneath a form or a guide and checks what is shown, paid and saved. Open and
 * Uncover translate a Cover into the taps that put it up and take it away. In both tests the
 * heroes hold their fire until the cover is in place, and only then is the fight decided. Failing
 * saves, caused by BlockSaves, are what make the two FormUnsaved covers possible.
 */
namespace Hearthline.Game.Tests;

/// <summary>A fight decided while something stands over it is shown and paid once it is uncovered.</summary>
public class CoveredFightTests : BattleTest
{
    public enum Cover
    {
        /// <summary>What the mark of failing saves says.</summary>
        Explanation,

        /// <summary>The question before a close while saves fail.</summary>
        CloseQuestion,

        /// <summary>The battle guide, which holds the fight.</summary>
        Guide,
    }

    /// <summary>
    /// Pairs each cover with a win and a loss, six cases in all; a new Cover value joins without a
    /// change here, but needs its branch in Open and Uncover.
    /// </summary>
    public static TheoryData<Cover, bool> Covers
    {
        get
        {
            var cases = new TheoryData<Cover, bool>();
            foreach (var cover in Enum.GetValues<Cover>())
            foreach (var win in (bool[])[true, false])
                cases.Add(cover, win);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_fight_decided_under_a_cover_ends_once_uncovered(Cover cover, bool win)
    {
        Options = Options.WithRows(
            new GuideConfigData
            {
                ID = 30,
                needMask = 1,
                anyClick2Continue = 1,
                guideObjPath = ["0"],
                guideObjPos = [-1],
                function = ["0", "0"],
            }
        );
        Before([Wren, Tobin], Wave(Weakling, 3)).Rules.AutoFighting = false;
        Game.BlockSaves();
        // The guide is on for its own case only; otherwise it would open over the fight in the
        // other cases too.
        SceneMgr.Instance.bShowGuide = cover == Cover.Guide;
        Game.Fight(Mission).Wait(1.5);
        Open(cover);

        // Fire wins the fight against the weaklings, while an empty purse loses it.
        if (win)
            Game.Rules.AutoFighting = true;
        else
            Game.Rules.Gold = 0;
        Game.Wait(5);
        // The guide holds the fight, so nothing is decided under it. Under the other covers the
        // fight ends, but its result must not be in the stack yet.
        Assert.Equal(cover != Cover.Guide, Game.Battle.IsEnded);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormFightingEnd>());

        Uncover(cover);
        // A loss shows its picture first.
        Game.WaitFor<FormFightingEnd>(4).Wait(win ? 1 : 2.5);
        Assert.Equal(
            [win ? FormEndType.Suc : FormEndType.Fail, Mission, win ? EndFailType.Null : EndFailType.LackMoney],
            Game.TopScreen!.param
        );
        // A win leaves 1000 + 5000 minus the cost of firing; a loss leaves the empty purse as it
        // was.
        var gold = win ? Purse + Prize - Game.Battle.costGold : 0;
        // The pass count may have no entry after a loss, which reads as 0.
        Assert.Equal(
            (gold, win ? 1d : 0d),
            (Game.Rules.Gold, Game.Profile.mDicStatistics.GetValueOrDefault(StatisticsType.FightPassCount))
        );
        Game.Tap(win ? "Victory/Continue" : "Defeat/Continue").Step();
        Assert.False(SceneMgr.Instance.IsInFightingScene);
    }

    /// <summary>A quit before the end is shown: in the pause after the last monster falls, or under a cover.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_kept_by_a_quit_before_its_end_is_shown(bool covered)
    {
        Before([Wren, Tobin], Wave(Weakling, 3)).Rules.AutoFighting = false;
        var obstacle = Game.BlockSaves();
        Game.Fight(Mission).Wait(1.5);
        // The question has to open while saves still fail, so this comes before the obstacle is
        // deleted.
        if (covered)
            Open(Cover.CloseQuestion);
        // From here on saves work again, so the quit below can write its file.
        obstacle.Delete();
        Game.Rules.AutoFighting = true;
        // Uncovered, half a second is less than the pause before the result appears. Covered,
        // three seconds are more than that pause, so it is the cover alone that keeps the result
        // hidden.
        Game.WaitUntil(() => Game.Battle.IsEnded, 5).Wait(covered ? 3 : 0.5);

        // Read before Quit, while the battle is still there to ask.
        var cost = Game.Battle.costGold;
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormFightingEnd>());
        Game.Engine.Quit();
        // Reads the profile back from the file, so the win and the prize must have been written
        // and not just held in memory.
        var kept = ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!;
        Assert.Equal((Mission, Purse + Prize - cost), (kept.mFightingMission, kept.mGold));
    }

    private void Open(Cover cover)
    {
        switch (cover)
        {
            case Cover.Explanation:
                Game.Tap("ReadOuts/Unsaved").Wait(0.5);
                break;
            case Cover.CloseQuestion:
                Runtime.Service<Leaving>().Ask();
                Game.Wait(0.5);
                break;
            case Cover.Guide:
                Game.WaitUntil(() => FormGuide.mIsInGuide, 3);
                break;
        }
        // Both other covers are a FormUnsaved; the guide was already confirmed by the wait above.
        Assert.True(cover == Cover.Guide || Game.TopScreen is FormUnsaved);
    }

    private void Uncover(Cover cover)
    {
        switch (cover)
        {
            case Cover.Explanation:
                Game.Tap("FormUnsaved/str_ok");
                break;
            case Cover.CloseQuestion:
                Game.Tap("FormUnsaved/str_keep_playing");
                break;
            case Cover.Guide:
                Game.TakeGuideStep();
                break;
        }
    }
}
