namespace Hearthline.Tools;

/// <summary>
/// Finds rewards that are paid twice, without knowing who pays them. Every gain needs a cause of its own: a price
/// paid or a claim marked at the same moment, or a video or a fight that has not paid yet.
/// </summary>
internal sealed class Ledger(Harness game)
{
    private Wealth _wealth = new(game.Profile);
    private Marks _marks = Marks.Of(game.Profile);
    private double _savedAt = game.Rules.saveDataTime;
    private bool _wasEarning;
    private bool _isOwed;

    /// <summary>True when something has been gained since the last audit.</summary>
    public bool Audit()
    {
        var (wealth, marks) = (_wealth.Describes(game.Profile) ? _wealth : new(game.Profile), Marks.Of(game.Profile));
        Foul.Unless(marks.ForGood >= _marks.ForGood, "A reward that is paid only once has come due again.");
        var isEarning = game.TopScreen is FormFakeAd or FormFighting;
        _isOwed |= isEarning && !_wasEarning;
        // A grid that was open when the mine reset still pays once, though it no longer has a step to mark.
        _isOwed |= marks.Maze.End != _marks.Maze.End && game.TopScreen is MazeGridForm;

        var gain = Gain(wealth);
        if (gain is not null)
        {
            if (!_isOwed && marks == _marks && !wealth.MayHavePaidFrom(_wealth))
                throw new Foul($"A reward was paid twice, or can be: {gain}, with nothing given or marked for it.");
            if (marks != _marks && _savedAt != game.Rules.saveDataTime)
                CheckSave();
        }
        // A fight that was lost or a video that was given up owes nothing once the player is back.
        _isOwed &= gain is null && game.TopScreen is not (FormMain or FormMaze);
        (_wealth, _marks, _savedAt, _wasEarning) = (wealth, marks, game.Rules.saveDataTime, isEarning);
        return gain is not null;
    }

    /// <summary>A save that was written in the middle of a payment must not hold the reward without its cause.</summary>
    private void CheckSave()
    {
        var saved = ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!;
        var wealth = new Wealth(saved);
        if (Marks.Of(saved) == _marks && !wealth.MayHavePaidFrom(_wealth) && Gain(wealth) is { } gain)
            throw new Foul($"A kill now would have a reward paid twice: {gain} is saved, but not as claimed.");
    }

    // The town's income and taps on the home pay gold for nothing.
    private string? Gain(Wealth wealth) =>
        wealth.GoodsBeyond(_wealth)
        ?? (
            wealth.Gold > _wealth.Gold && wealth.Gold > _wealth.Gold + FreeGold
                ? $"{wealth.Gold - _wealth.Gold} gold"
                : null
        );

    private double FreeGold => 2 * (game.Rules.TotalIncomePerSecond + game.Rules.getHomeClickIncome(false, false));
}
