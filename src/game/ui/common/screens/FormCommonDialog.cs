/*
 * Asks a question with OK and Cancel, or states a notice with OK alone. OnShow keeps the callbacks
 * it is opened with, and both buttons go through CloseThen to run the matching one. The dialog's
 * own close counts as Cancel, even in a notice, where that button is hidden.
 */
namespace Hearthline.Game;

/// <summary>
/// A yes/no pop-up, opened with its text and the two callbacks. A fourth argument of true makes it a notice, which has
/// nothing to say no to.
/// </summary>
public sealed class FormCommonDialog : Form
{
    public Text txtContent = null!;
    public Button btnCancel = null!;
    public Button btnOK = null!;

    private Action? OnCancel;
    private Action? OnOk;
    private Text _title = null!;
    private Image _icon = null!;

    public void OnOkClick() => CloseThen(OnOk);

    public void OnCancelClick() => CloseThen(OnCancel);

    protected override void OnShow()
    {
        txtContent.Value = (string)param[0];
        (OnOk, OnCancel) = (param[1] as Action, param[2] as Action);
        // Matches exactly four arguments with true as the last; anything else is a question.
        var isNotice = param is [_, _, _, true];
        _title.Key = isNotice ? "str_title_notice" : "str_title_confirm";
        _icon.Sprite = Kit.SpriteNamed(isNotice ? "warning" : "question");
        btnCancel.Node.SetActive(!isNotice);
    }

    /// <summary>
    /// The callback comes in as an argument, read before the close, so it can show this form again
    /// with new callbacks without changing the one that is running. A null callback means that the
    /// answer only closes the form.
    /// </summary>
    private void CloseThen(Action? answer)
    {
        base.OnClickClose();
        answer?.Invoke();
    }

    [Template("Prefab/Form/FormCommonDialog")]
    private static Node Build(FormCommonDialog form) =>
        Kit.Dialog(
                out form._title,
                Kit.Icon(out form._icon, 168).Nudged(0, -6),
                Kit.Inset(Kit.Paragraph(out form.txtContent)).Pad(36, 48),
                Kit.Row(
                        Kit.Button("str_cancel", Tone.Quiet, out form.btnCancel)
                            .OnTap(form, static f => f.OnCancelClick()),
                        Kit.Button("str_ok", Tone.Go, out form.btnOK).OnTap(form, static f => f.OnOkClick())
                    )
                    .Pad(0, 12, 0, 0)
            )
            .OnClose(form, static f => f.OnCancelClick());
}
