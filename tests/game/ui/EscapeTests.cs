/*
 * Presses Escape on nine different screens and compares what stays open with a written list. The
 * test builds the situation named by its row in a fresh game, presses the key once, lets half a
 * second pass and has State describe the forms and the guide step that remain. A fight or a story
 * with lines still to come must be left as it was.
 */
namespace Hearthline.Game.Tests;

public sealed class EscapeTests
{
    [Theory]
    [InlineData("a page", "FormMain")]
    [InlineData("a dialog over a page", "FormMain, FormTask")]
    [InlineData("the video, which asks first", "FormMain, FormFakeAd, FormCommonDialog")]
    [InlineData("a step of the guide that only talks", "FormMain, guide 2")]
    [InlineData("the town", "FormMain")]
    [InlineData("a fight", "FormMain, FormFighting")]
    [InlineData("a story", "FormMain, FormStory")]
    [InlineData("the last line of a story, which closes at a tap", "FormMain, FormFighting")]
    [InlineData("a step of the guide that points at the way back", "FormMain, FormAccountInfo, guide 43")]
    public void Escape_does_what_a_tap_on_the_way_back_would_and_nothing_where_none_is_offered(
        string screen,
        string after
    )
    {
        // The row's text also switches the guide on, so a row that needs it must contain that
        // word.
        using var game = Harness.InTown(options: new() { Guide = screen.Contains("guide") });
        // The town and the talking step have no case. That guide opens at step 1, and Escape
        // counts as the tap that takes it to 2.
        switch (screen)
        {
            case "a page":
                game.Open<FormTask>();
                break;
            case "a dialog over a page":
                game.Open<FormTask>().PopUp<FormSetting>();
                break;
            case "the video, which asks first":
                game.PopUp<FormFakeAd>(() => { }, () => { }).Wait(1);
                break;
            case "a fight":
                game.Fight(101).Wait(2);
                break;
            case "a story":
                game.PopUp<FormStory>(10101, 101, eStoryType.BattleBefore);
                break;
            case "the last line of a story, which closes at a tap":
                game.PopUp<FormStory>(10103, 101, eStoryType.BattleBefore);
                break;
            case "a step of the guide that points at the way back":
                game.Open<FormAccountInfo>();
                ToolsMgr.ShowGuide(43);
                game.Wait(0.5);
                break;
        }

        game.PressEscape().Wait(0.5);

        Assert.Equal(after, State(game));
    }

    /// <summary>
    /// Lists the forms from the bottom up and adds the guide last, while it shows, as in "FormMain,
    /// guide 2".
    /// </summary>
    private static string State(Harness game) =>
        string.Join(
            ", ",
            FormMgr
                .Instance.Stack.Where(form => form is not FormStart)
                .Select(form => form.GetType().Name)
                .Concat(game.Guide is { } guide && guide.IsShow() ? [$"guide {guide.StepId}"] : [])
        );
}
