/*
 * Plays the maze line by line until time runs out, the maze changes or no stone is acceptable.
 * TryOnce asks NextGrid for a stone, taps it and lets DealWith handle the screen that follows.
 * NextGrid reads the current line from the rules each time, so the loop keeps no position of its
 * own. DealWith has to end back on the maze screen, since the next stone is looked up there.
 */
namespace Hearthline.Tools;

/// <summary>Walks the maze for as long as the team dares, going round fights where it can.</summary>
internal sealed class Exploring(Player player) : Activity(player)
{
    public override bool IsAskedFor => AskedFor(MainTaskType.MazePass) is not null;

    public override bool TryOnce()
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Maze) || NextGrid() is null)
            return false;
        Player.TapInTown("SideButtons/Maze");
        var maze = Rules.NowMazeID;
        while (Player.HasTime && Rules.NowMazeID == maze && NextGrid() is { } grid)
        {
            Player.Diary.Note($"maze {maze}, line {Rules.NowMazeLineIndex + 1}: {grid.mType}");
            // The stone is matched by its data and not by its place on the screen; Single fails if
            // there is not exactly one.
            Player.Tap(Game.TopScreen!.Node.GetAllInChildren<MazeItem>().Single(stone => stone.mData.mInfo == grid));
            DealWith(grid.mType);
            Player.Expect(Game.TopScreen is FormMaze);
        }
        return true;
    }

    private static bool IsFight(MazeItemInfo grid) => grid.mType is eMazeGridType.Monster or eMazeGridType.Boss;

    private MazeItemInfo? NextGrid()
    {
        var line = Rules.NowMazeLineIndex + 1;
        // Past the last line the config is null, the comparison is false and the walk ends. A
        // limit of 5 lets the team in once FightingGroupID is 6.
        if (!(Rules.getMazeMapConfigData(line)?.LimitMissionGroupID < Rules.FightingGroupID))
            return null;
        // False sorts before true, so peaceful stones come first and a fight is considered only
        // when there are none. Among equals the lowest index wins.
        return Enumerable
            .Range(0, Rules.getMazeLineGridCount(line))
            .Where(index => Rules.canMazeGridGo(line, index))
            .Select(index => Rules.getMazeItemInfo(line, index)!)
            .OrderBy(IsFight)
            .FirstOrDefault(grid => !IsFight(grid) || Player.Dares(Rules.getMissionConfigData(grid.mParam)!));
    }

    private void DealWith(eMazeGridType kind)
    {
        switch (kind)
        {
            case eMazeGridType.Material:
                Player.Tap("FormMazeMaterial/Take");
                break;
            case eMazeGridType.HeroAdd:
                // The index is kept with the offer because it names the button to tap.
                var strongest = Rules.getMazeHeroAddData()!.Index().MaxBy(offer => offer.Item.FightingValue);
                Player.Read().Tap($"Hero{strongest.Index}").Tap("Hire");
                break;
            case eMazeGridType.ShopBuy:
                foreach (var (index, goods) in Rules.getMazeShopData(FormMazeShopBuy.SlotCount)!.Index())
                    if (Player.Wants(goods))
                        Player.Tap($"Goods{index}");
                Player.Tap("Confirm");
                break;
            case eMazeGridType.Event:
                // The first wheel after a launch stops by itself, and then takes only one tap.
                if (Player.Read().Tap("Stop").Game.TopScreen is FormMazeEvent)
                    Player.Read().Tap("Stop");
                break;
            // Monster and Boss both end up here, as would a kind without a case of its own.
            default:
                Player.SeeFightThrough();
                break;
        }
    }
}
