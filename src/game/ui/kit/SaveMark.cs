namespace Hearthline.Game;

/// <summary>
/// Shows a mark on a bar for as long as saves fail, and hides it with the first save that gets through; it hears of
/// both on the bus. Tapped, the mark says why, and what the player can do about it.
/// </summary>
public sealed class SaveMark : Component
{
    public const string Name = "Unsaved";

    public Node Mark { get; set; } = null!;

    private SaveFailure _failure;

    // Kept because a scene that is being unloaded could not make a new one.
    private FormMgr? _forms;

    public void Explain()
    {
        Cue.ClickThrough();
        Explain(_failure);
    }

    public static void Explain(SaveFailure failure) => Forms.pushPopForm<FormUnsaved>(failure);

    // The mark is on the bar, which stays shown while the mark is hidden.
    protected override void OnCreate()
    {
        _forms = FormMgr.Instance;
        _forms.Listen(GameEvent.UPDATE_SAVE_STATE, this, args => Follow((SaveFailure)args[0]));
    }

    protected override void OnDestroy() => _forms?.Forget(this);

    private void Follow(SaveFailure failure)
    {
        _failure = failure;
        Mark.SetActive(failure != SaveFailure.None);
    }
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
