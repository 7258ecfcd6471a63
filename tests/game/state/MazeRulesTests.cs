/*
 * Checks how maze maps are generated, which grids can be entered, how progress moves on and
 * resets, and how offers and buffs are kept. Mazes 1 and 2 share a diamond of five lines, while a
 * third, cramped one forces the generator into its limits. Tests that open a grid go through
 * Select, which sets the selected grid that progress and offers are read from, so it has to come
 * before them and again after a Reopen. Map tests repeat many times because the layout is random.
 */
using static Hearthline.Game.eMazeGridType;

namespace Hearthline.Game.Tests;

public sealed class MazeRulesTests()
    : RulesTest(options =>
        options
            .WithRows([.. new[] { 1, 2 }.Select(MazeRow), CrampedMaze])
            .WithRows([
                .. new[] { 1, 2 }.SelectMany(maze => Widths.Select((_, line) => LineRow(maze, line))),
                .. CrampedLines,
            ])
            .WithRows([
                .. Enumerable.Range(1, 5).Select(id => Goods(id, eShopType.MazeStore, grid: id < 5 ? Offer : 0)),
            ])
            .WithRows(Drop(Offer, 1, 1, draws: 2, repeats: false), Drop(Offer, 2, 1, repeats: false))
    )
{
    // One number serves as the shop grid of the goods, as the drop group of the heroes and as the
    // parameter of the special grids.
    private const int Offer = 9;

    // Grids per line, by line index. The rows of mazes 1 and 2 are built from it and the tests
    // walk it, so both change together.
    private static readonly int[] Widths = [1, 2, 3, 2, 1];

    // The maze row asks for one or two material grids, one shop and no hero grid. Heroes carry a
    // weight on the inner lines, so their absence shows that the maximum of 0 is kept.
    [Fact]
    public void Every_map_is_full_with_its_special_grids_in_range_and_one_of_a_kind_to_a_line()
    {
        HashSet<int> materialCounts = [];
        for (var map = 0; map < 200; map++)
        {
            Assert.True(Rules.RefreshMazeMap());
            var lines = Widths
                .Select(
                    (width, line) =>
                        Enumerable.Range(0, width).Select(grid => Rules.getMazeItemInfo(line, grid)!.mType).ToList()
                )
                .ToList();
            var grids = lines.SelectMany(line => line).ToList();

            Assert.Equal((Born, Boss), (grids[0], grids[^1]));
            Assert.Equal((1, 0), (grids.Count(kind => kind == ShopBuy), grids.Count(kind => kind == HeroAdd)));
            // Monsters fill whatever is left over and may repeat; a special kind may stand on a
            // line only once.
            Assert.All(lines, line => Assert.Distinct(line.Where(kind => kind != Monster)));
            materialCounts.Add(grids.Count(kind => kind == Material));
        }
        // Both ends of the allowed range must turn up somewhere in the 200 maps, and nothing
        // outside it.
        Assert.Equal([1, 2], materialCounts.Order());
    }

    [Fact]
    public void A_special_kind_stops_where_no_line_has_room_for_it_and_weightless_fillings_take_the_first()
    {
        (eMazeGridType, int)[] Line(int line, int width) =>
            [
                .. Enumerable
                    .Range(0, width)
                    .Select(grid => Rules.getMazeItemInfo(line, grid)!)
                    .Select(info => (info.mType, info.mParam)),
            ];

        // Chosen before the refresh, which builds the map of the maze that is current.
        Rules.NowMazeID = Cramped;
        for (var map = 0; map < 50; map++)
        {
            Assert.True(Rules.RefreshMazeMap());
            Assert.Equal([(Born, 0)], Line(0, 1));
            // Three materials are asked for, but one line alone can take them, and one of them only.
            Assert.Equal([(Material, Offer), (ShopBuy, Offer)], Line(1, 2).Order());
            // Both fillings of this line have weight 0, so the first, monster 7, takes all three
            // grids and event 8 never appears.
            Assert.Equal([(Monster, 7), (Monster, 7), (Monster, 7)], Line(2, 3));
            Assert.Equal([(Boss, 5)], Line(3, 1));
        }
    }

    [Theory]
    [InlineData(0, 0, new[] { 0, 1 })]
    [InlineData(1, 1, new[] { 1, 2 })]
    [InlineData(2, 1, new[] { 0, 1 })]
    [InlineData(2, 2, new[] { 1 })]
    [InlineData(4, 0, new int[0])]
    public void Only_the_touching_grids_of_the_next_line_can_be_entered(int line, int grid, int[] open)
    {
        (Rules.NowMazeLineIndex, Rules.NowMazeGridIndex) = (line, grid);
        // Looks at every grid of the map and not just the next line, so a grid wrongly open
        // elsewhere would fail the test.
        var reachable =
            from other in Enumerable.Range(0, Widths.Length)
            from place in Enumerable.Range(0, Widths[other])
            where Rules.canMazeGridGo(other, place)
            select (other, place);
        Assert.Equal(open.Select(place => (line + 1, place)), reachable);
    }

    [Fact]
    public void A_boss_opens_the_next_maze_once_and_the_last_leaves_none()
    {
        Select(4, 0);
        Rules.AddMazeProgress();
        // The same boss counted again must neither open a further maze nor add a second pass.
        Rules.AddMazeProgress();
        Assert.Equal((20000, 1), (Rules.NowMazeProgress, Rules.GetCountStatistics(StatisticsType.MazePass)));

        Select(2, 2);
        Rules.AddMazeProgress();
        Assert.Equal(20202, Rules.NowMazeProgress);

        Select(4, 0);
        Rules.AddMazeProgress();
        Reopen();
        // Maze 2 is the last in the run, so progress points at maze 3, which has no row and
        // therefore no grids.
        Assert.Equal((30000, 2), (Rules.NowMazeProgress, Rules.GetCountStatistics(StatisticsType.MazePassMax)));
        Assert.Null(Rules.getMazeItemInfo(0, 0));
    }

    [Fact]
    public void A_new_period_starts_over_and_ignores_the_grid_that_was_open()
    {
        // The table sets a period of two days, counted from midnight of the current day.
        Assert.Equal(Clock.Now.Date.AddDays(2), Rules.MazeEndTime);
        Rules.AddWarrior2Maze(1, 9, 0);
        Select(3, 1);
        Rules.AddMazeProgress();
        Reopen(TimeSpan.FromDays(1));
        // One day in, the period still runs: the progress and the hero added to the maze survive
        // the restart.
        Assert.Equal((10301, 1), (Rules.NowMazeProgress, Rules.getTopNMazeWarrior()[0].mWarriorID));

        Reopen(TimeSpan.FromDays(1));
        // The second day ends the period: progress is back at the start of maze 1 and the added
        // hero is gone.
        Assert.Equal((10000, Hero), (Rules.NowMazeProgress, Rules.getTopNMazeWarrior().Single().mWarriorID));

        Select(3, 1);
        // The grid was selected before the refresh, so finishing it afterwards must not count
        // towards the new period.
        Rules.SetMazeRefreshTime();
        Rules.AddMazeProgress();
        Assert.Equal(10000, Rules.NowMazeProgress);
    }

    [Fact]
    public void An_offer_is_kept_across_a_restart_until_it_is_used()
    {
        // No grid has been selected yet, so there is no offer to give.
        Assert.Null(Rules.getMazeShopData(4));
        Given.WithHero(Hero, level: 9);
        Select(1, 0);
        // Six are asked for, but only goods 1 to 4 belong to this grid; the fifth has grid 0.
        var goods = Rules.getMazeShopData(6)!.ConvertAll(entry => entry.id);
        var heroes = Rules.getMazeHeroAddData()!.ConvertAll(hero => (hero.mWarriorID, hero.mLvl));
        Assert.Equal([1, 2, 3, 4], goods.Order());
        Assert.True(heroes is [(_, >= 8 and <= 12), (_, >= 8 and <= 12)]);

        Reopen();
        Select(1, 0);
        // One is asked for and all four come back: a stored offer is returned as it was, whatever
        // the count. Once it is removed, the count applies again.
        Assert.Equal(goods, Rules.getMazeShopData(1)!.Select(entry => entry.GetConfigData().id));
        Assert.Equal(heroes, Rules.getMazeHeroAddData()!.Select(hero => (hero.mWarriorID, hero.mLvl)));

        Rules.removeMazeShopData();
        Assert.Single(Rules.getMazeShopData(1)!);
    }

    // Amounts are cut to whole numbers before they are added: two of 5.9 make 10, where adding
    // first would give 11. One kind is kept under its second parameter, 3, another under the
    // event's parameter, 6, and the last by its type alone.
    [Fact]
    public void Buffs_add_up_under_their_own_key()
    {
        foreach (var type in new[] { 40, 40, 20, 21, 21 })
            Rules.addMazeBuff(
                new()
                {
                    mConfig = new() { Type = type, Param = [5.9f, 3] },
                    EventParam = 6,
                }
            );

        var byTarget = Game.Profile.mDicMazeBuffWithParam;
        Assert.Equal((10, 5), (byTarget[eBuffType.MonsterHpDownInN][3], byTarget[eBuffType.DamageUpType][6]));
        Assert.Equal([new(eBuffType.CritUpType, 10)], Game.Profile.mDicMazeBuff);
    }

    // Opens a grid of the current maze without moving the player's position there.
    private static void Select(int line, int grid) =>
        Rules.mSelectMazeItemData = new()
        {
            mConfig = Rules.getMazeMapConfigData(line)!,
            mInfo = Rules.getMazeItemInfo(line, grid),
            mGridIndex = grid,
        };

    private const int Cramped = 9;

    // A line with room for two special grids between a start, a wide line that takes none, and a boss.
    private static MazeConfigData CrampedMaze =>
        MazeRow(
            Cramped,
            [
                [3, 3],
                [4, 1],
                [5, 1],
            ],
            [
                [3, 3],
                [4, 1],
                [5, 1],
            ]
        );

    private static MazeMapConfigData[] CrampedLines =>
        [
            CrampedLine(0, 1, [(int)Born, 0, 1]),
            CrampedLine(1, 2, [(int)Monster, 7, 1]),
            CrampedLine(2, 3, [(int)Monster, 7, 0], [(int)Event, 8, 0]),
            CrampedLine(3, 1, [(int)Boss, 5, 1]),
        ];

    // A line without special grids still gets one entry, all zeros, rather than an empty list.
    private static MazeMapConfigData CrampedLine(int line, int width, params int[][] fillings) =>
        new()
        {
            MazeMapID = Cramped,
            LineIndex = line,
            GridCount = width,
            Type1 =
                line == 1
                    ?
                    [
                        [3, Offer, 1000],
                        [4, Offer, 1000],
                        [5, Offer, 1000],
                    ]
                    :
                    [
                        [0, 0, 0],
                    ],
            Type2 = fillings,
        };

    // Each pair is a kind of special grid and how many of it the map holds, first the fewest, then
    // the most.
    private static MazeConfigData MazeRow(int id) =>
        MazeRow(
            id,
            [
                [3, 1],
                [4, 1],
                [5, 0],
            ],
            [
                [3, 2],
                [4, 1],
                [5, 0],
            ]
        );

    // The map id equals the maze id, and through it the maze finds its line rows.
    private static MazeConfigData MazeRow(int id, int[][] fewest, int[][] most) =>
        new()
        {
            MazeID = id,
            MazeMapID = id,
            TypeGridMins = fewest,
            TypeGridMaxs = most,
        };

    // Lines of width 1, the start and the boss, take no special grids. The single filling has
    // weight 0 and is still used, being the first.
    private static MazeMapConfigData LineRow(int maze, int line) =>
        new()
        {
            MazeMapID = maze,
            LineIndex = line,
            GridCount = Widths[line],
            Type1 =
                Widths[line] == 1
                    ?
                    [
                        [0, 0, 0],
                    ]
                    :
                    [
                        [3, Offer, 1000],
                        [4, Offer, 1000],
                        [5, Offer, 1000],
                    ],
            Type2 =
            [
                [
                    (int)(
                        line == 0 ? Born
                        : line == 4 ? Boss
                        : Monster
                    ),
                    Offer,
                    0,
                ],
            ],
        };
}
