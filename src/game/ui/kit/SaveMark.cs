namespace Hearthline.Game;

/// <summary>
/// Shows a mark on a bar for as long as saves fail, and hides it with the first save that gets through. Tapped, the
/// mark says why, and what the player can do about it.
/// </summary>
public sealed class SaveMark : Component
{
    public const string Name = "Unsaved";

    public Node Mark { get; set; } = null!;

    public void Explain()
    {
        Cue.ClickThrough();
        Explain(GameDataMgr.Instance.SaveFailure);
    }

    /// <summary>Names the folder too, which is where the player must look.</summary>
    public static void Explain(SaveFailure failure)
    {
        var folder = Path.GetDirectoryName(FileUtils.Instance.GetWritePath(SaveFile.Name))!;
        ToolsMgr.ShowNotice(Localization.Format(failure.NoticeKey(), folder), static () => { });
    }

    // On the bar, which stays shown while the mark is hidden.
    protected override void OnAfterFrame() => Mark.SetActive(GameDataMgr.Instance.SaveFailure != SaveFailure.None);
}

public static partial class Kit
{
    /// <summary>Gives a bar the mark that saves are failing: last in its line, or floating where it is told.</summary>
    public static Node WithSaveMark(this Node bar, Vector2? anchor = null)
    {
        var mark = IconButton("unsaved", Tone.Danger).Named(SaveMark.Name).Pulse(1.06f).Inactive();
        if (anchor is { } place)
            mark.On(place);
        bar.Holding(mark).With(new SaveMark { Mark = mark }, out var watch);
        mark.OnTap(watch, static m => m.Explain());
        return bar;
    }
}
