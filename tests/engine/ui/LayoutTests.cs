/*
 * Checks the boxes that anchors, stacks, fitted text and world pins arrive at. Coordinates have
 * their origin in the middle and y pointing up, and AssertAt takes left, bottom, right and top.
 * Each test then changes something and checks that the layout follows without losing adjustments
 * made by code.
 */
namespace Hearthline.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_and_stretched_children_follow_their_parent_and_keep_what_code_did_to_them()
    {
        var (corner, sheet) = (Rect(40, 20), Rect(0, 0));
        corner.Rect.Place(Anchor.TopRight, new(-10, -10));
        // The insets run left, top, right, bottom: in a parent from -100 to 100 they give -90, 80,
        // 70 and -60.
        sheet.Rect.Stretch(new Insets(10, 20, 30, 40));
        sheet.Rect.Pivot = Anchor.TopLeft;
        var parent = Show(Rect(200, 200, corner, sheet));
        Assert.Equal(new Vector3(90, 90, 0), corner.Rect.LocalPosition);
        AssertAt(sheet, -90, -60, 70, 80);

        corner.Rect.LocalPosition -= new Vector3(5, 0, 0);
        // The change is kept as a difference. In a parent 400 wide the sheet would be 360, so it
        // becomes 300, from -190 to 110.
        sheet.Rect.Width -= 60;
        parent.Rect.Size = new(400, 300);

        // The corner of the parent is now (200, 150). The offset of -10 and the nudge of -5 put
        // the box's top right at (185, 140).
        AssertAt(corner, 145, 120, 185, 140);
        AssertAt(sheet, -190, -110, 110, 130);
        AssertAt(sheet.Copy(parent), -190, -110, 110, 130);
    }

    [Fact]
    public void A_row_wraps_its_children_closes_gaps_and_keeps_a_nudge()
    {
        var (first, second, third) = (Rect(100, 40), Rect(50, 80), Rect(30, 20));
        var stack = new Stack
        {
            Gap = 10,
            Padding = new(5),
            Align = 0,
            Fit = Fit.Both,
        };
        // The width is 100 + 50 + 30, two gaps of 10 and padding of 5 on each side, 210 in all;
        // the height is 80 + 10 = 90.
        var row = Show(Line(stack, first, second, third));
        AssertAt(row, -105, -45, 105, 45);
        AssertAt(third, 70, 20, 100, 40);

        third.Rect.LocalPosition += new Vector3(0, 7, 0);
        second.SetActive(false);
        Step();
        // Without the second child the width is 100 + 30 + 10 + 10 = 150 and the height 40 + 10 =
        // 50. The third child moves up to the gap but keeps its nudge of 7.
        AssertAt(row, -75, -25, 75, 25);
        AssertAt(third, 40, 7, 70, 27);

        // The child is still inactive, yet its space is counted again.
        second.Rect.HoldsPlace = true;
        Step();
        AssertAt(row, -105, -45, 105, 45);
    }

    [Fact]
    public void A_width_goes_down_to_a_paragraph_and_its_height_comes_back_up_within_the_frame()
    {
        var text = new Text
        {
            Wrap = true,
            Fit = Fit.Both,
            FontSize = 40,
            LineHeight = 1.5f,
        };
        var paragraph = Rect(0, 0).With(text);
        paragraph.Rect.Grow = 1;
        var row = Line(new Stack { Fit = Fit.Both }, Rect(100, 10), paragraph);
        row.Rect.FillsWidth = true;
        var column = Line(new Stack { Axis = Axis.Vertical, Fit = Fit.Height }, row, Rect(10, 25));
        column.Rect.Width = 300;
        Show(column);

        text.Value = new string('灯', 12);
        // The row is 300 wide and leaves the paragraph 200, room for five glyphs of 40. Twelve
        // glyphs take three lines of 40 × 1.5 = 60, and one step must carry that height up to the
        // column.
        Step();

        Assert.Equal((200, 3, false), (paragraph.Rect.Width, text.LineCount, text.Overflows));
        Assert.Equal(3 * 60 + 25, column.Rect.Height);
    }

    [Fact]
    public void A_pinned_node_is_where_the_camera_sees_its_owner()
    {
        Live(new Node("Camera").With(new Camera { Orthographic = true, HalfHeight = 9.6f }).Placed(0, 0, -10));
        var bar = Rect(100, 20).With(new Shape());
        var monster = Live(new Node("Monster", Rect(0, 0, bar).With(new WorldPin()).Placed(0, 2, 0)).Placed(3, 0, 0));
        // The camera shows 19.2 world units over a height of 1920, so one unit is 100. The pin at
        // (3, 2) lands on (300, 200).
        AssertAt(bar, 250, 190, 350, 210);

        // At z = -20 the monster is behind the camera, which stands at -10, and its bar must
        // vanish.
        monster.Placed(3, 0, -20);
        Assert.Empty(Runtime.Service<UiSystem>().Visible());
    }
}
