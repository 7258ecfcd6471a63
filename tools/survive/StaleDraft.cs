namespace Hearthline.Tools;

/// <summary>
/// A start beside what an earlier run left at the draft's name: a folder, and then a file that the game may not write.
/// </summary>
internal sealed class StaleDraft(byte[] save) : IOrdeal
{
    public string Undergo(Booth booth)
    {
        var draft = booth.SavePath + ConfigMgr.DraftSuffix;
        var inside = Path.Combine(draft, "notes.txt");
        File.WriteAllBytes(booth.SavePath, save);
        Directory.CreateDirectory(draft);
        File.WriteAllText(inside, "mine");
        booth.ProvePlayable();
        Foul.Unless(File.ReadAllText(inside) == "mine", "The folder at the draft's name was touched.");

        Directory.Delete(draft, recursive: true);
        File.WriteAllText(draft, "left by another run");
        using var readOnly = new ReadOnlyFile(draft);
        booth.ProvePlayable();
        Foul.Unless(
            Booth.ProgressOf(File.ReadAllBytes(booth.SavePath)) >= Booth.ProgressOf(save),
            "Progress was lost."
        );
        return readOnly.Removable ? "stale_draft_read_only" : "stale_draft_immutable";
    }

    public override string ToString() => "a stale draft";
}
