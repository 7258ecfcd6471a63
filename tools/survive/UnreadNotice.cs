namespace Hearthline.Tools;

/// <summary>
/// Both files damaged, and the window closed while the notice of a new game is up: the next start must tell it again,
/// naming the files set aside, and the one after OK must not.
/// </summary>
internal sealed class UnreadNotice : IOrdeal
{
    public string Undergo(Booth booth)
    {
        var notice = Booth.NoticeButton(Plant);
        Plant(booth.Folder);
        using (var game = booth.Start())
        {
            game.WaitUntil(() =>
                Booth.IsInTown(game)
                || (
                    Booth.HasLogged(game, FormStart.NoticeShown)
                    && booth.Notices.Count > 0
                    && booth.SetAsideNames().Count == 2
                )
            );
            booth.CloseWindow();
            var (code, errors) = game.Exit();
            Foul.Unless(code == 0, $"It ended with code {code}. {string.Join('\n', errors)}");
            Foul.Unless(Booth.HasLogged(game, FormStart.NoticeShown), "The player was not told.");
            // Had the notice not held the start screen, the loading bar would have begun in the frame that showed it.
            Foul.Unless(!Booth.HasLogged(game, FormStart.LoadingBegun), "It did not wait for the notice.");
        }

        var kept = booth.SetAsideNames();
        Foul.Unless(
            booth.Notices is [{ key: "str_save_lost" } lost] && lost.files.Order().SequenceEqual(kept),
            "The notice does not name the files set aside."
        );
        booth.ProvePlayable(notice);
        Foul.Unless(booth.Notices.Count == 0, "The notice outlived its OK.");
        booth.ProvePlayable();
        Foul.Unless(booth.SetAsideNames().SequenceEqual(kept), "A file set aside has gone.");
        return "notice_told_again";
    }

    public override string ToString() => "a notice closed unread";

    private static void Plant(string folder)
    {
        File.WriteAllText(Path.Combine(folder, SaveFile.Name), "{ not a save");
        File.WriteAllText(Path.Combine(folder, SaveFile.BackupName), "nor this");
    }
}
