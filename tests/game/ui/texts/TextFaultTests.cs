/*
 * Puts one sound text and five faulty ones on the screen and expects TextFaults to name just the
 * five, in the order in which they were added.
 */
namespace Hearthline.Game.Tests;

/// <summary>The proofreader that the checks of every screen rely on.</summary>
public sealed class TextFaultTests
{
    [Fact]
    public void Each_kind_of_fault_is_found()
    {
        using var game = Harness.InTown();
        // The third text names a known key but its {0} is never filled. In the row, two icons of
        // 240 already exceed its width and push the text out. The last text is centred on the
        // right edge, so half of it is lost.
        Kit.Layer(
                Kit.Literal("Fine"),
                Kit.Label("str_unknown"),
                Kit.Label("str_n_chapter"),
                Kit.Column(Kit.Literal("Far too long for its box")).Wide(96),
                Kit.Row(Kit.Icon("gift", 240), Kit.Icon("gift", 240), Kit.Literal("Pushed")).Wide(240),
                Kit.Literal("Half gone").On(Anchor.Centre, UiScreen.Width / 2, 0)
            )
            .SetParent(FormMgr.Instance.GetRoot());

        // Assert.Collection also checks the number of faults, so a complaint about "Fine" would
        // fail here.
        Assert.Collection(
            game.Step().TextFaults(),
            fault => Assert.EndsWith("is raw in English: str_unknown", fault),
            fault => Assert.EndsWith("is raw in English: Depth {0}", fault),
            fault => Assert.EndsWith("overflows in English: Far too long for its box", fault),
            fault => Assert.EndsWith("sticks out of Row in English: Pushed", fault),
            fault => Assert.EndsWith("is cut by the screen's edge in English: Half gone", fault)
        );
    }
}
