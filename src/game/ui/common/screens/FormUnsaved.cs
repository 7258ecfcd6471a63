namespace Hearthline.Game;

/// <summary>
/// What failing saves mean to the player. Opened with the <see cref="SaveFailure"/>, it explains the mark; with a
/// second argument of true, it stands between the player and a close of the game, says what a quit would lose, and
/// offers to keep playing. Left open, it follows the saves: once one gets through, it says so.
/// </summary>
public sealed class FormUnsaved : Form
{
    /// <summary>Above the guide, whose mask would swallow the answer to a close.</summary>
    private const int LayerOrder = 15;

    private Text _title = null!;
    private Image _icon = null!;
    private Text _reason = null!;
    private Text _content = null!;
    private Node _keepPlaying = null!;
    private Node _quit = null!;
    private Text _quitLabel = null!;
    private Node _ok = null!;
    private SaveFailure _failure;

    /// <summary>Whether it asks about a close, rather than explaining the mark.</summary>
    public bool IsAboutQuitting => param is [_, true];

    /// <summary>The player would rather quit anyway.</summary>
    public void OnQuitClick()
    {
        base.OnClickClose();
        Runtime.Service<Leaving>().Grant();
    }

    protected override void OnCreate() =>
        CtorEvent()[GameEvent.UPDATE_SAVE_STATE] = args =>
        {
            _failure = (SaveFailure)args[0];
            Dirty(true);
        };

    protected override void OnShow() => _failure = (SaveFailure)param[0];

    protected override void OnReset()
    {
        var saved = _failure == SaveFailure.None;
        _title.Key =
            saved ? "str_title_saved_again"
            : IsAboutQuitting ? "str_title_quit_unsaved"
            : "str_title_unsaved";
        _icon.Sprite = Kit.SpriteNamed(saved ? "tick" : "unsaved");
        _content.Value = (saved, IsAboutQuitting) switch
        {
            (true, true) => Localization.Get("str_save_quit_safe"),
            (true, false) => Localization.Get("str_save_resumed"),
            (false, true) => Loss(),
            (false, false) => Localization.Format(_failure.NoticeKey(), SaveFolder),
        };
        _reason.Key = _failure.TipKey();
        _reason.Node.SetActive(IsAboutQuitting && !saved);
        _quitLabel.Key = saved ? "str_quit" : "str_quit_anyway";
        _keepPlaying.SetActive(IsAboutQuitting);
        _quit.SetActive(IsAboutQuitting);
        _ok.SetActive(!IsAboutQuitting);
    }

    private static string SaveFolder => Path.GetDirectoryName(FileUtils.Instance.GetWritePath(SaveFile.Name))!;

    private static string Loss() =>
        (int)Rules.UnsavedPlay.TotalMinutes is > 0 and var minutes
            ? Localization.Format("str_save_quit_loses", minutes)
            : Localization.Get("str_save_quit_loses_moments");

    [Template("Prefab/Form/FormUnsaved")]
    private static Node Build(FormUnsaved form) =>
        Kit.Dialog(
                out form._title,
                Kit.Icon(out form._icon, 168).Nudged(0, -6),
                Kit.Inset(Kit.Paragraph(out form._reason, Font.Heading), Kit.Paragraph(out form._content)).Pad(36, 48),
                Kit.Row(
                        Kit.Button(Tone.Quiet, Kit.Label(out form._quitLabel, Font.Number))
                            .Named("Quit")
                            .OnTap(form, static f => f.OnQuitClick())
                            .As(out form._quit),
                        Kit.Button("str_keep_playing", Tone.Go)
                            .OnTap(form, static f => f.OnClickClose())
                            .As(out form._keepPlaying),
                        Kit.Button("str_ok", Tone.Go).OnTap(form, static f => f.OnClickClose()).As(out form._ok)
                    )
                    .Pad(0, 12, 0, 0)
            )
            .With(new UiLayer { Order = LayerOrder });
}
