/*
 * Builds the node tree of the maze page and fills the fields that the rest of the class works on.
 * Build puts the 3D world first in the layer, then the header and the notice for a player who has
 * cleared the mazes; OnReset later switches that notice and the caverns on or off.
 */
namespace Hearthline.Game;

public sealed partial class FormMaze
{
    private const int FigureModel = 0;

    [Template("Prefab/Form/FormMaze")]
    private static Node Build(FormMaze form) =>
        Kit.Layer(
            form.BuildWorld(),
            Kit.Header(
                Kit.BackButton(),
                Kit.Label(out form.mTxtMazeTitle, Font.Title).Named("Title").Left().Grow(),
                Kit.Column(
                        Kit.Label("str_maze_resets_in", Font.Caption.Soft).Nudged(27, 0),
                        Kit.Chip("time", out form.mTxtCountDownTime, 276).Named("Countdown")
                    )
                    .Gap(8)
            ),
            Kit.Column(
                    Kit.Box(300, 300, Kit.Rays(840), Kit.Icon("trophy", 300).Bob(10), Kit.Sparkles(600, 360)),
                    Kit.Panel(Kit.Paragraph("str_maze_cleared_note"))
                        .Pad(72, 108, 72, 72)
                        .Holding(Kit.Ribbon("str_maze_cleared").On(Anchor.Top))
                )
                .Named("AllCleared")
                .Gap(72)
                .Wide(840)
                .Nudged(0, 120)
                .PopIn()
                .As(out form._allCleared)
        );

    private Node BuildWorld()
    {
        // The order matters: OnReset shows the cavern at index 0 for maze 1, index 1 for maze 2,
        // and so on.
        _caverns = MazeCavern.BuildAll();
        var stones = MazeMap.Build(out var map);
        mListMazeMap.Add(map);

        var hero = HeroModels.BuildArmed(FigureModel).Turned(-16, 172, 0).Scaled(.92f).Out(out mModelAnimator);
        // Slowed, so that the hop lands when the move to the next stone does.
        mModelAnimator.Speed = .66f;
        // The hero hangs under a raised node, as a stone's content does in MazeItem.Build, so
        // moving the outer node to a stone's own position sets the feet on its top.
        var figure = new Node(
            "Figure",
            new Node("Top", FloorMark.Shadow(.7f), hero).Placed(0, MazeLayout.StoneTop, -.1f)
        );
        mModel = figure.Transform;
        return new Node("World", [MazeLayout.BuildCamera(), .. _caverns, stones, figure]);
    }
}
