/*
 * Holds the moves that disturb the game from outside its screens, which Play picks by weight like
 * any tap. Each notes itself in the move log, and most draw a length of time from AWhile. Saves
 * are compared with the live profile through ReadBack.
 */
namespace Hearthline.Tools;

// What a player does around the game: to its window, its process and the clock.
internal sealed partial class Monkey
{
    private void Minimise()
    {
        var away = AWhile();
        Moves.Note($"minimise for {away}");
        Finger.Cancel();
        game.Minimise(away);
        // This time passes outside Frame, which would otherwise call the referee.
        _referee.Look();
    }

    private void JumpClock()
    {
        var jump = dice.OneIn(2) ? AWhile() : -AWhile();
        Moves.Note($"move the clock by {jump}");
        game.Time.Now += jump;
        Frames(1);
    }

    private void ChangeLanguage()
    {
        Localization.Language = dice.Pick(Localization.Languages);
        Moves.Note($"change to {Localization.Language}");
        Frames(1);
    }

    private void CheckSave()
    {
        Moves.Note("save and read back");
        game.Rules.SaveGameDataNow();
        ReadBack.Check(game.Profile);
    }

    private void Restart()
    {
        var (killed, away) = (dice.OneIn(2), AWhile());
        Moves.Note($"{(killed ? "kill" : "quit")}, and start again after {away}");
        // Only a proper quit is held to have saved everything; after a kill, the last save may be
        // older than the profile.
        if (!killed)
        {
            game.Engine.Quit();
            ReadBack.Check(game.Profile);
        }
        game.Relaunch(away).PassLogo();
        tally.Restarts++;
        Foul.Unless(game.Rules.Recovery == SaveRecovery.NotNeeded, "The game did not accept its own save.");
        _referee.Begin();
    }

    /// <summary>No control leads to these screens.</summary>
    private void OpenBackRoom()
    {
        GoToTown();
        var (forms, hero) = (FormMgr.Instance, dice.Pick([.. game.Profile.mDicWarriorData.Values]));
        Moves.Note("open a screen that no tap leads to");
        // Without a gun to enhance, 3 and 4 fall through to the last arm.
        _ = dice.Range(0, 7) switch
        {
            0 => forms.pushPopForm<FormMazeBuff>(),
            1 => forms.pushPopForm<FormMazeHeroRevive>(hero),
            2 => forms.pushPopForm<FormBuildingPure>(1, (Action)null!, dice.OneIn(2)),
            3 or 4 when game.Profile.mListOwnEquip is [_, ..] guns => forms.pushForm<FormEquipEnhance>(
                Row(dice.Pick(guns))
            ),
            _ => (Form?)forms.pushForm<FormEquipList>(hero),
        };
        Frames(1);

        StorageEquipData Row(EquipData gun) =>
            new() { mConfig = game.Rules.getEquipConfigData(gun.mEquipID)!, mInfo = gun };
    }

    /// <summary>
    /// The upper bound is picked first, so short spells stay common: a plain range up to 40,000,000
    /// seconds, about 463 days, would hardly ever give a few minutes.
    /// </summary>
    private TimeSpan AWhile() =>
        TimeSpan.FromSeconds(dice.Range(1, dice.Pick(10, 10, 600, 600, 20_000, 20_000, 300_000, 40_000_000)));
}
