/*
 * Checks the state of the running game, throws a Foul at the first broken rule, and feeds the
 * tally with payments and screens. Begin has to run before the first Look, because it makes the
 * ledger that Look audits; it also hooks up the overdraft check. Look runs its checks in a fixed
 * order, so one that fails keeps the later ones, and their counts, from happening.
 */
namespace Hearthline.Tools;

/// <summary>Checks what must hold between any two frames.</summary>
internal sealed class Referee(Harness game, Tally tally)
{
    private Ledger _ledger = null!;

    /// <summary>After every launch: a killed game has gone back to its last save.</summary>
    public void Begin()
    {
        _ledger = new Ledger(game);
        game.Rules.Overdrawn += CheckOverdraft;
    }

    public void Look()
    {
        CheckBalances(game.Profile);
        CheckLog();
        GearLinks.Check(game.Profile);
        if (_ledger.Audit())
            tally.Payments++;
        if (!SceneMgr.Instance.IsInFightingScene && Clock.Scale != 1)
            throw new Foul($"The time scale is {Clock.Scale} in town.");
        foreach (var screen in FormMgr.Instance.GetRoot()!.Children)
            NoteSeen(screen.Get<Form>());
    }

    // The last second of fire costs whatever is left.
    private static void CheckOverdraft(double lack) =>
        Foul.Unless(SceneMgr.Instance.IsInFightingScene, $"A balance was overdrawn by {lack}.");

    private static void CheckBalances(PlayerData profile)
    {
        CheckBalance("gold", profile.mGold);
        CheckBalance("diamonds", profile.mDiamond);
        CheckBalance("activity", profile.mLiveness);
        CheckBalance("supplies", profile.remainSuppliesTime);
        foreach (var count in profile.mDicOwnItem.Values)
            CheckBalance("an item", count);
    }

    private static void CheckBalance(string of, double balance)
    {
        // NaN is not below zero, so it takes the finiteness test to catch it, along with the
        // infinities.
        if (balance < 0 || !double.IsFinite(balance))
            throw new Foul($"The balance of {of} is {balance}.");
    }

    private void CheckLog()
    {
        foreach (var line in game.Logged)
            if (line.Severity == Severity.Error)
                throw new Foul($"The game logged an error: {line.Text}");
        // Reached only when no error was found; the next look then judges just the new lines.
        game.Logged.Clear();
    }

    /// <summary>
    /// A hidden form ends the descent, so the pages under it do not count as seen either.
    /// </summary>
    private void NoteSeen(Form? screen)
    {
        if (screen?.IsShow() != true)
            return;
        tally.Screens.Add(screen.GetType());
        foreach (var page in screen.mListChildForm)
            NoteSeen(page);
    }
}
