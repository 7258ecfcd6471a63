/*
 * Checks angles, parented placement and random ranges against values worked out by hand.
 */
namespace Hearthline.Engine.Tests;

public class SpaceAndChanceTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(-30, 0, 0, 0.5f, 0.866f)]
    [InlineData(-30, -90, -0.866f, 0.5f, 0)]
    public void Angles_and_directions_agree(float pitch, float yaw, float x, float y, float z)
    {
        // The roll of 20 must leave Forward alone. A negative pitch looks up: -30 gives y = sin
        // 30° = 0.5.
        var turned = new Node("a").Turned(pitch, yaw, 20).Transform;
        Near(new(x, y, z), turned.Forward);
        Near(new(pitch, yaw, 20), turned.Angles);
        // The node stands at the origin, so its direction doubles as the point to look at; the
        // roll ends at 0.
        turned.LookAt(new(x, y, z));
        Near(new(pitch, yaw, 0), turned.Angles);
    }

    [Fact]
    public void A_child_follows_when_its_parent_moves()
    {
        var parent = new Node("parent", new Node("child").Placed(0, 0, 1).As(out var child));
        Near(new(0, 0, 1), child.Transform.Position);
        // The yaw turns the child's (0, 0, 1) to +X, the scale doubles it and the move adds 5 in
        // y, which gives (2, 5, 0).
        parent.Turned(0, 90, 0).Scaled(2).Placed(0, 5, 0);
        Near(new(2, 5, 0), child.Transform.Position);
        // The world offset from the parent is (0, 0, 2). Undoing the yaw makes it (-2, 0, 0), and
        // undoing the scale (-1, 0, 0).
        child.Transform.Position = new(0, 5, 2);
        Near(new(-1, 0, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void Rolls_keep_to_their_ranges_and_repeat_for_a_seed()
    {
        // The upper bound is exclusive for whole numbers, so 3 to 6 yields 3, 4 and 5.
        Assert.Equal([3, 4, 5], Rolls(1).Distinct().Order());
        Assert.Equal(Rolls(1), Rolls(1));
        Assert.NotEqual(Rolls(1), Rolls(2));
        Assert.Equal(7, Chance.Range(7, 7));
        // The rolls serve only as a counter here, for 200 draws.
        Assert.All(Rolls(1), _ => Assert.InRange(Chance.Range(-1f, 2f), -1, 2));

        static int[] Rolls(int seed)
        {
            var dice = new Dice(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => dice.Range(3, 6))];
        }
    }

    /// <summary>
    /// The tolerance absorbs rounded expectations such as 0.866.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
