/*
 * Checks the main screen as the root beneath the others: it cannot be popped, and it follows
 * changes made in screens above it. Tests go through its buttons, or through the form managers
 * where those are the subject, and compare its texts or positions before and after.
 */
namespace Hearthline.Game.Tests;

public class MainScreenTests
{
    [Fact]
    public void The_main_screen_cannot_be_closed()
    {
        using var game = Harness.InTown();
        FormMgr.Instance.PopForm();
        Assert.True(Assert.IsType<FormMain>(game.TopScreen).IsShow());
    }

    [Fact]
    public void The_town_beneath_the_settings_changes_its_language_at_once()
    {
        using var game = Harness.InTown();
        var english = game.TextOf("TaskBar/Info");
        // The text is read while the settings are still open, so the town has to be rewritten
        // underneath and not on its return.
        game.Tap("SideButtons/Settings").Wait(0.3).Tap("Next").Step();
        Assert.NotEqual(english, game.TextOf("TaskBar/Info"));
    }

    [Fact]
    public void The_top_bar_follows_a_star_that_is_bought_in_a_pop_up_over_it()
    {
        using var game = Harness.InTown(profile => profile.WithBuilding(1));
        // Hands out the whole price, row by row, before the income is noted, so only the star can
        // change that text.
        foreach (var price in game.Rules.getHomeStarInfo()!.homeStarupCost)
            game.Rules.ModifyItem((int)price[0], price[1], false);
        var before = game.TextOf("TopBar/Income");
        FormGotoMgr.Instance.GotoForm(FormGotoType.Home);
        game.Wait(0.5).Tap("StarUp").Tap("FormHomeUp/Back");
        Assert.NotEqual(before, game.TextOf("TopBar/Income"));
    }

    [Fact]
    public void A_locked_tab_names_what_unlocks_it_and_an_open_one_slides_into_view()
    {
        using var game = Harness.InTown();
        var main = (FormMain)game.TopScreen!;
        game.Tap("Tabs/Shop").Step(2);
        // A locked tab must leave the selection where it was.
        Assert.Equal(MainFormSwitchType.Fight, main.mSelectFormType);
        Assert.Contains(
            game.Texts(),
            text => text.Contains(game.Rules.GetFuncUnlockMissionGroupName(eFuncUnlock.FuncUnlock_Shop))
        );

        // The second tab is tapped 0.2 seconds after the first, while the panels may still be
        // sliding. The heroes panel must nevertheless come to rest in the centre of the screen.
        game.Tap("Tabs/Storage").Wait(0.2).Tap("Tabs/Heroes").Wait(1);
        Assert.Equal(Vector2.Zero, main.mListChildForm[(int)MainFormSwitchType.Warrior].Rect.ScreenBounds.Centre);
        var grounds = game.FindAll("Tabs/Ground").ConvertAll(node => node.Rect.ScreenBounds);
        // Left edges of the five tabs: the first step is 280 wide and the others 200. Rounding
        // keeps small float errors out of the comparison.
        Assert.Equal([-540, -260, -60, 140, 340], grounds.Select(bounds => MathF.Round(bounds.Min.X)));
    }
}
