namespace Hearthline.Game;

/// <summary>
/// The player's close of the game, which the host passes on and then waits for. While saves fail the player is first
/// told what a quit would lose, and may keep playing instead. A close by the system is not the player's, and is not
/// asked about.
/// </summary>
public sealed class Leaving : Service
{
    /// <summary>The line of the log by which a tool outside the process knows that the player is being asked.</summary>
    public const string Asked = "Saves are failing: the player is asked before the game closes.";

    /// <summary>Whether the host may close the game now.</summary>
    public bool MayClose { get; private set; }

    public void Ask()
    {
        if (MayClose)
            return;
        if (!Rules.IsInitSuc() || Rules.SaveFailure == SaveFailure.None)
            Grant();
        else if (Forms.GetFormFromStack<FormUnsaved>() is not { IsAboutQuitting: true })
        {
            Log.Info(Asked);
            Forms.pushPopForm<FormUnsaved>(Rules.SaveFailure, true);
        }
    }

    /// <summary>The player has heard what a quit loses, and quits anyway.</summary>
    public void Grant() => MayClose = true;
}
