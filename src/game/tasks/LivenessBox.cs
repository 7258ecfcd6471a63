/*
 * Draws one activity chest as closed, ready or opened, and claims its reward when the ready one is
 * tapped. FormTask builds the boxes, assigns livenessConfigData and then marks each dirty, so that
 * OnReset can compare the player's points with the row. A claim sends UPDATE_FORM_TASK, upon which
 * the form refreshes its boxes.
 */
namespace Hearthline.Game;

/// <summary>A chest on the activity bar, which opens once a day for enough points.</summary>
public sealed class LivenessBox : DirtyNode
{
    private const float ChestSize = 126;

    /// <summary>
    /// Null until the form assigns a row; until then OnReset leaves the box as it is.
    /// </summary>
    public LivenessConfigData? livenessConfigData;

    private Node goClose = null!;
    private Node goCanGet = null!;
    private Node goOpened = null!;
    private Button btnGet = null!;
    private Text txtTargetLiveness = null!;

    public static Node Build(out LivenessBox box)
    {
        box = new LivenessBox();
        var ready = Kit.Box(ChestSize, ChestSize, Kit.Icon("chest_ready", ChestSize + 12).Bob(9, 0.45f), Kit.Dot())
            .Named("Open")
            .Tappable(out box.btnGet)
            .OnTap(box, static b => b.OnClickGetLivenessReward());
        var states = Kit.Box(
            ChestSize,
            ChestSize,
            Kit.Icon("chest_closed", ChestSize).Named("Closed").As(out box.goClose),
            Kit.Layer(Kit.Rays(276, Theme.Lamplight), ready).Named("Ready").As(out box.goCanGet),
            Kit.Icon("chest_open", ChestSize)
                .Named("Opened")
                .Holding(Kit.Icon("tick", 60).At(Anchor.BottomRight, 6))
                .As(out box.goOpened)
        );
        var target = Kit.Drawn(new Pill(Theme.NightDeep), 84, 54)
            .Holding(Kit.Label(out box.txtTargetLiveness, Font.Light).Named("Target").Fill(6, 0, 6, 2));
        return Kit.Box(ChestSize, 144, states.At(Anchor.Bottom, 0, 60), target.At(Anchor.Bottom)).With(box);
    }

    public void OnClickGetLivenessReward()
    {
        Rules.DoGetLivenessReward(livenessConfigData!.ID);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_TASK);
    }

    protected override void OnReset()
    {
        if (livenessConfigData is not { } row)
            return;
        // Points are cut to whole numbers, as in the form's label: 59.7 counts as 59 and does not
        // reach 60. Claimed outranks reached, so the three flags below leave exactly one chest
        // picture active.
        var (reached, claimed) = ((int)Rules.Liveness >= row.liveness, Rules.IsLivenessRewardGetted(row.ID));
        goCanGet.SetActive(reached && !claimed);
        goClose.SetActive(!reached && !claimed);
        goOpened.SetActive(claimed);
        txtTargetLiveness.Value = $"{row.liveness}";
    }
}
