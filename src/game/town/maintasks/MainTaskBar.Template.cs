/*
 * Builds the node tree of the task bar and fills the component's fields while doing so. Both flags
 * stand side by side in the card, and UpdateView later shows one of them. Each flag carries a
 * looping animation under the state name that OnCreate plays when the flag is enabled.
 */
namespace Hearthline.Game;

public sealed partial class MainTaskBar
{
    private static readonly StateMachine Beckoning = new StateMachine().State(
        GoingState,
        new Motion(1.2f, loop: true).Bounce("right", new Vector3(12, 0, 0), 2)
    );

    private static readonly StateMachine Rejoicing = new StateMachine().State(
        FinishedState,
        new Motion(0.9f, loop: true).Sway("gift", new Vector3(0, 0, 12), 1, 0).Bounce("gift", new Vector3(0, 12, 0), 2)
    );

    public static Node Build(out MainTaskBar bar)
    {
        // The bar must exist before the nodes, since the out arguments below write straight into
        // its fields.
        bar = new MainTaskBar();
        var going = Kit.Box(96, 96, Kit.Icon("right", 66)).Named("Going").As(out bar.goFlagGoing);
        var done = Kit.Box(96, 96, Kit.Rays(240), Kit.Icon("gift", 108)).Named("Done").As(out bar.goFlagConfirm);
        going.With(new Animator { Machine = Beckoning }, out bar.animGoing);
        done.With(new Animator { Machine = Rejoicing }, out bar.animConfirmEff);
        // The whole card becomes goHaveTask, so hiding it takes the text, the flags and the tap
        // target away together and leaves the outer box in place.
        var card = Kit.Row(
                Kit.Icon("tasks", 96),
                Kit.Paragraph(out bar.txtTaskInfo).Named("Info").High(102).Left().Grow(),
                Kit.Label(out bar.txtTaskProgress, Font.Heading).Named("Progress"),
                going,
                done
            )
            .Named("Task")
            .Gap(12)
            .Pad(24, 0, 18, Theme.Lip)
            .Backed(new Tile(Theme.Parchment))
            .Fill()
            .As(out bar.goHaveTask)
            .OnTap(bar, static b => b.OnMainTaskClick());
        return Kit.Box(UiScreen.Width - 2 * Theme.Margin, 132, card).Named("TaskBar").With(bar);
    }
}
