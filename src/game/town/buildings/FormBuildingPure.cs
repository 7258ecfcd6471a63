/*
 * Shows a ruin's name and picture, with either a start button or a note that work is going on.
 * OnShow takes the parameters, OnReset fills in name and picture, and the button runs the callback
 * and closes the form.
 */
namespace Hearthline.Game;

/// <summary>Asks before a ruin is restored. Opened with the building index, a callback and whether work has begun.</summary>
public sealed class FormBuildingPure : Form
{
    private Node goIsGoing = null!;
    private Node goReadyPure = null!;
    private Text txtBuildingName = null!;
    private Image imgBuilding = null!;
    private Action? OnPure;
    private int nBuildingIndex;

    public void OnBtnPureClick()
    {
        // The callback runs before the pop, so it must not count on this form being gone.
        OnPure?.Invoke();
        Forms.PopForm();
    }

    protected override void OnShow()
    {
        (nBuildingIndex, OnPure) = ((int)param[0], param[1] as Action);
        // The third parameter drives both nodes in opposite ways, so the note and the start button
        // are not shown together.
        goIsGoing.SetActive((bool)param[2]);
        goReadyPure.SetActive(!(bool)param[2]);
    }

    protected override void OnReset()
    {
        // Name and picture come from the next star's row, not the current one; without such a row
        // both stay as they were.
        if (Rules.getNextBuildingStarInfo(nBuildingIndex) is not { } row)
            return;
        txtBuildingName.Key = row.buildingName;
        imgBuilding.ShowPlace(row.buildingRes);
    }

    [Template("Prefab/Form/FormBuildingPure")]
    private static Node Build(FormBuildingPure form) =>
        Kit.Dialog(
            out form.txtBuildingName,
            Showcase.Build(out form.imgBuilding, 540),
            Kit.Row(Kit.Icon("hammer").Bob(), Kit.Label("str_restore_going", Font.Heading)).As(out form.goIsGoing),
            Kit.Column(
                    Kit.Paragraph("str_restore_ready"),
                    Kit.Button("hammer", "str_restore_start", Tone.Go)
                        .Large()
                        .OnTap(form, static f => f.OnBtnPureClick())
                )
                .As(out form.goReadyPure)
        );
}
