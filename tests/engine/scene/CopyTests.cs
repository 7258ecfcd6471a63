/*
 * Checks what copying a node does to its components' state: references into the copied tree are
 * remapped, references out of it are shared, and signals keep their bindings but drop plain
 * handlers. Both tests fill a private Cell component, copy its node and compare the copy with its
 * source.
 */
namespace Hearthline.Engine.Tests;

public class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_tree_follow_the_copy_and_those_out_of_it_are_shared()
    {
        var outside = new Node("outside");
        var cell = new Cell { Outside = outside };
        var original = new Node("cell", new Node("icon").Placed(1, 2, 3).Inactive().As(out var icon)).With(cell);
        (cell.Inside, cell.Many, cell.Pair) = (
            icon,
            [
                [icon, outside],
            ],
            (icon.Transform, 5)
        );
        cell.Waiting.Enqueue(icon);

        var copy = original.Copy(null).Get<Cell>()!;

        var copiedIcon = copy.Node.Find("icon")!;
        Assert.Equal((copiedIcon, outside), (copy.Inside, copy.Outside));
        Assert.Equal([copiedIcon, outside], copy.Many[0]);
        Assert.Equal((copiedIcon.Transform, 5), copy.Pair);
        Assert.Equal((new Vector3(1, 2, 3), false), (copiedIcon.Transform.Position, copiedIcon.Active));
        // The icon was queued on the original, yet the copy starts with an empty queue.
        Assert.Empty(copy.Waiting);
        // The source array still holds its own icon, so the remapping went into a new array and
        // not into the shared one.
        Assert.Equal([icon, outside], cell.Many[0]);
    }

    [Fact]
    public void Bindings_are_retargeted_and_handlers_stay_behind()
    {
        var screen = new Node("screen").Add<Cell>();
        var cell = Live(new Node("cell")).Add<Cell>();
        var handled = 0;
        cell.Tapped.Bind(cell, static c => c.Taps++);
        cell.Tapped.Bind(screen, static s => s.Taps++);
        cell.Tapped.Add(() => handled++);

        var copy = cell.Node.Copy(Scenes.Root).Get<Cell>()!;
        copy.Tapped.Raise();

        Assert.Equal((0, 1, 1, 0), (cell.Taps, copy.Taps, screen.Taps, handled));
        Assert.Same(copy, copy.CreatedAs);
        // This lambda captures a local, unlike the static ones above, which reach their target
        // only through the argument, and Bind rejects it.
        Assert.Throws<ArgumentException>(() => cell.Tapped.Bind(cell, _ => handled++));
    }

    private sealed class Cell : Component
    {
        public readonly Signal Tapped = new();
        public readonly Queue<Node> Waiting = [];
        public Node? Inside;
        public Node? Outside;
        public List<Node[]> Many = [];
        public (Transform?, int) Pair;
        public int Taps;

        /// <summary>
        /// If it were copied, it would be remapped to the copy like other inner references, and the
        /// test could not tell whether OnCreate had run there.
        /// </summary>
        [NotCopied]
        public Cell? CreatedAs;

        protected override void OnCreate() => CreatedAs = this;
    }
}
