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
    public void A_locked_tab_names_what_unlocks_it_and_an_open_one_slides_into_view()
    {
        using var game = Harness.InTown();
        var main = (FormMain)game.TopScreen!;
        game.Tap("Tabs/Shop").Step(2);
        Assert.Equal(MainFormSwitchType.Fight, main.mSelectFormType);
        Assert.Contains(
            game.Texts(),
            text => text.Contains(game.Rules.GetFuncUnlockMissionGroupName(eFuncUnlock.FuncUnlock_Shop))
        );

        game.Tap("Tabs/Storage").Wait(0.2).Tap("Tabs/Heroes").Wait(1);
        Assert.Equal(Vector2.Zero, main.mListChildForm[(int)MainFormSwitchType.Warrior].Rect.ScreenBounds.Centre);
        var grounds = game.FindAll("Tabs/Ground").ConvertAll(node => node.Rect.ScreenBounds);
        Assert.Equal([-540, -260, -60, 140, 340], grounds.Select(bounds => MathF.Round(bounds.Min.X)));
    }
}
