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
            game.WaitUntil(() => booth.Notices.Count > 0 && booth.SetAsideNames().Count == 2);
            // Long enough for the loading bar, had the notice not held the start screen.
            Thread.Sleep(3000);
            booth.CloseWindow();
            var (code, errors) = game.Exit();
            Foul.Unless(
                code == 0 && !Booth.IsInTown(game),
                $"It did not wait for the notice. {string.Join('\n', errors)}"
            );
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
