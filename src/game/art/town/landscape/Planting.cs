/*
 * Works out once where each prop stands on the map and keeps the list for all painters. Plant puts
 * down the fixed things first, then lamps and water plants, and last the random scatter, which
 * keeps clear of whatever is already in the list. One run of dice with a fixed seed serves all the
 * steps, so an added, dropped or reordered roll moves everything planted after it. The list is
 * sorted at the end, because LandPainter paints it as it comes.
 */
using static Hearthline.Game.TownPlan;

namespace Hearthline.Game;

/// <summary>One prop where it stands on the map.</summary>
internal readonly record struct Placed(MapProp Prop, Vector2 At, float Scale = 1);

/// <summary>Plants the valley: the same trees, lamps and flowers in every game, clear of the road and the buildings.</summary>
internal sealed class Planting
{
    private const float YardRadius = 250;
    private const float TreeHeight = 200;

    /// <summary>Anything smaller than a tree would seem to sit on the roof from this far behind a building.</summary>
    private static readonly Vector2 BehindSite = new(0, 230);
    private static readonly Vector2 PlotReach = new(150, 100);
    /// <summary>
    /// Planted on the first reading of All; later readings get the same array, so callers must not
    /// change it.
    /// </summary>
    private static readonly Lazy<Placed[]> Planted = new(() => new Planting().Plant());

    private readonly Dice _dice = new(11);
    private readonly List<Placed> _placed = [];

    /// <summary>From the top of the map down, which is the order to paint them in.</summary>
    public static Placed[] All => Planted.Value;

    private Placed[] Plant()
    {
        FlankBarrier(0, TownProps.Wall, 128);
        FlankBarrier(1, TownProps.Hedge, 110);
        FlankBarrier(4, TownProps.Crag, 125);
        FlankBarrier(5, TownProps.Crag, 125);
        SowPlots();
        _placed.Add(new(TownProps.Snowman, new(190, 9150)));
        LineRoad();
        LineWater();
        // The woods thicken towards both edges, so that they frame the road.
        Scatter(TownProps.Trees, 100, room: 78, at => MathF.Abs(at.X) / 150 - 1.7f);
        // Each round of scatter asks for less room than the one before, so small things fill the
        // gaps that larger ones left.
        Scatter(TownProps.Things, 105, room: 62, _ => .5f);
        Scatter(TownProps.Sprigs, 56, room: 30, at => DistrictAt(at.Y) == District.Pass ? .1f : .62f);
        return [.. _placed.OrderByDescending(placed => placed.At.Y)];
    }

    private void FlankBarrier(int index, MapProp prop, float step)
    {
        // Goes on for up to a step past the edge of the map, so that the row has no gap there.
        // These props skip IsFree, which is why they come first.
        for (var away = 300f; away < Width / 2 + step; away += step)
            foreach (var side in (int[])[-1, 1])
                _placed.Add(new(prop, Barriers[index] + new Vector2(side * away, _dice.Range(0f, 14f))));
    }

    private void SowPlots()
    {
        foreach (var (index, plot) in Plots.Index())
        {
            // Four columns at -93, -31, 31 and 93, in three rows at -50, -4 and 42; the sixth crop
            // (i = 5) stands at -31, -4.
            for (var i = 0; i < 12; i++)
                _placed.Add(
                    new(
                        index % 2 == 0 ? TownProps.Pumpkin : TownProps.Sunflower,
                        plot + new Vector2(i % 4 * 62 - 93, i / 4 * 46 - 50),
                        _dice.Range(.8f, 1)
                    )
                );
            for (var i = -1; i <= 1; i++)
                _placed.Add(new(TownProps.Fence, plot + new Vector2(i * 86, -PlotReach.Y)));
        }
    }

    private void LineRoad()
    {
        var last = 0f;
        foreach (var point in Road.Points)
        {
            var verge = point + new Vector2(Road.Width / 2 + 26, 0);
            // The last height moves on only when a lamp is placed, so where a verge is taken the
            // next point of the road is tried, and lamps are 330 or more apart in height.
            if (point.Y < last + 330 || !IsFree(TownProps.LitLamp, verge, room: 16))
                continue;
            _placed.Add(new(TownProps.LitLamp, verge));
            last = point.Y;
        }
    }

    private void LineWater()
    {
        _placed.Add(new(TownProps.Boat, new(-330, 5360)));
        _placed.Add(new(TownProps.Boat, new(480, 6720)));
        foreach (var at in Spots(64).Where(at => DistrictAt(at.Y) != District.Pass))
        {
            var shore = FromWater(at);
            // The roll, which keeps one spot in three, is made only for spots in or near the
            // water. Moving it within this chain would change how many rolls are used.
            if (shore > 8 || _dice.Range(0, 3) > 0 || IsOnSite(at, 60) || Road.FromEdge(at) < 40 || IsCrowded(at, 90))
                continue;
            // Reeds grow from 8 outside the shore to 22 inside it, and lilies between 36 and 70
            // inside. At -30, or deeper than -70, nothing is planted.
            if (shore is > -22 or (< -36 and > -70))
                _placed.Add(new(shore > -22 ? TownProps.Reeds : TownProps.Lily, at, _dice.Range(.7f, 1)));
        }
    }

    private void Scatter(MapProp[][] kinds, float spacing, float room, Func<Vector2, float> chance)
    {
        foreach (var at in Spots(spacing))
        {
            // Neighbouring districts mingle a little.
            var local = kinds[(int)DistrictAt(at.Y + _dice.Range(-110f, 110f))];
            var prop = local[_dice.Range(0, local.Length)];
            // For trees the chance is zero within 255 of the middle, a half at 330 and full from
            // 405 outwards. The size is rolled only for a prop that is placed.
            if (_dice.Range(0f, 1f) < chance(at) && IsFree(prop, at, room))
                _placed.Add(new(prop, at, _dice.Range(.8f, 1.05f)));
        }
    }

    private IEnumerable<Vector2> Spots(float spacing)
    {
        // Spots are made as the caller asks for them, so the caller's own rolls fall between
        // theirs. Starting below the foot of the map lets crowns from there reach into view.
        for (var y = -spacing; y < Horizon; y += spacing)
        for (var x = -Width / 2; x < Width / 2 + spacing / 2; x += spacing)
            yield return new Vector2(x, y) + new Vector2(_dice.Range(-.4f, .4f), _dice.Range(-.4f, .4f)) * spacing;
    }

    private bool IsFree(MapProp prop, Vector2 at, float room)
    {
        // Buildings are drawn over the scenery, so nothing may reach up into one from in front of it.
        var crown = at + new Vector2(0, prop.Height * .6f);
        bool IsOnPlot(Vector2 point) =>
            Plots.Any(plot => new Box(plot - PlotReach, plot + PlotReach).Grown(room / 2).Contains(point));
        // Both the foot and the crown are tested, as a prop with a free foot can still lean over a
        // site, road or pond. A room of 78 asks for 39 beyond a yard, 46.8 from the paving and
        // 132.6 between the crown and a lamp's light. The margin of -60 lets the very top reach
        // into the outer 60 units of a yard.
        return !(IsOnSite(at, room / 2) || IsOnSite(crown, room / 2) || IsOnPlot(at) || IsOnPlot(crown))
            && (prop.Height > TreeHeight || !IsOnSite(at - BehindSite, 0))
            && !IsOnSite(at + new Vector2(0, prop.Height), -60)
            && FromPaving(at) > room * .6f
            && Road.FromEdge(crown) > room * .3f - 30
            && FromWater(at) > 30
            && FromWater(crown) > -30
            && !IsCrowded(at, room)
            && !_placed.Exists(other =>
                other.Prop == TownProps.LitLamp && Vector2.Distance(other.At + new Vector2(0, 50), crown) < room * 1.7f
            );
    }

    private static bool IsOnSite(Vector2 at, float margin) =>
        Buildings.Concat(Barriers).Any(site => OverGround(site, at) < YardRadius + margin);

    private bool IsCrowded(Vector2 at, float room)
    {
        // Compares squares to spare a root; a prop at exactly the given distance does not crowd.
        foreach (var other in _placed)
            if (Vector2.DistanceSquared(other.At, at) < room * room)
                return true;
        return false;
    }
}
