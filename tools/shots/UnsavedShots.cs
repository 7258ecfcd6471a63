/*
 * Pictures screens while saving is blocked, and the dialog that explains why. Shots go through
 * Failing, which blocks saves once the game is in town and before any further screen opens. The
 * dialog is reached by tapping the mark, by asking to quit, or by calling SaveMark directly.
 */
namespace Hearthline.Tools;

/// <summary>The mark that saves are failing, on the screens where the player stays longest, and what it says.</summary>
internal static class UnsavedShots
{
    [Shot("FormMain-unsaved")]
    private static Harness Town() => Failing(Harness.InTown(profile => profile.MidGame()));

    [Shot("FormFighting-unsaved")]
    private static Harness Fight() => Failing(Harness.InTown(profile => profile.MidGame())).Fight(402).Wait(1.5);

    [Shot("FormMaze-unsaved")]
    private static Harness Maze() =>
        Failing(Harness.InTown(profile => profile.Finished())).StandInMaze(1, 0, 0).EnterMaze().Wait(1);

    [Shot("FormShop-unsaved")]
    private static Harness Shop() => Failing(Harness.InTown(profile => profile.MidGame())).PopUp<FormShop>();

    [Shot("FormWarriorInfo-unsaved")]
    private static Harness Hero() =>
        Failing(Harness.InTown(profile => profile.MidGame())).Tap("Tabs/Heroes").Wait(1).Tap("Roster/Slot").Wait(2);

    [Shot("FormTask-unsaved")]
    private static Harness Tasks() => Failing(Harness.InTown(profile => profile.MidGame())).Open<FormTask>();

    [Shot("FormUnsaved")]
    private static Harness Tapped() => Town().Wait(2).Tap("TopBar/Unsaved").Wait(0.5);

    /// <summary>
    /// The request to leave goes to the running game's service, not through the Harness, so the
    /// fight must be up before it is made.
    /// </summary>
    [Shot("FormUnsaved-quit")]
    private static Harness Closed()
    {
        var game = Fight().Wait(1);
        Runtime.Service<Leaving>().Ask();
        return game.Wait(0.5);
    }

    /// <summary>
    /// The failure is handed straight to the dialog, so neither a full disk nor a denied folder has
    /// to be arranged.
    /// </summary>
    [Shot("FormUnsaved-full", SaveFailure.DiskFull)]
    [Shot("FormUnsaved-denied", SaveFailure.NotAllowed)]
    private static Harness Explained(SaveFailure failure)
    {
        var game = Town().Wait(2);
        SaveMark.Explain(failure);
        return game.Wait(0.5);
    }

    private static Harness Failing(Harness game)
    {
        game.BlockSaves();
        return game.Wait(2.1);
    }
}
