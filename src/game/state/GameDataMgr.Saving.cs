namespace Hearthline.Game;

// Loading and saving the profile. The income tick asks for a save every second.
public sealed partial class GameDataMgr
{
    private const double SecondsBetweenSaves = 1;

    private readonly SaveFile _saveFile = new();

    // In uptime: the wall clock can be set back, which would stop all saving.
    internal double saveDataTime = double.NegativeInfinity;
    private bool _failureUntold;

    /// <summary>Why saves are failing, from the first failure to the next save that gets through.</summary>
    public SaveFailure SaveFailure { get; private set; }

    public SaveRecovery Recovery => _saveFile.Recovery;

    /// <summary>What the player must still be told about a damaged save, from this run or one that closed unread.</summary>
    public IEnumerable<SaveNotice> SaveNotices => _saveFile.Notices;

    public void DismissSaveNotice(SaveNotice notice) => _saveFile.Dismiss(notice);

    /// <summary>The saved profile, or null when there is none that can be played.</summary>
    public PlayerData? LoadGameData() => _saveFile.Load();

    /// <summary>
    /// Saves, unless the last save is under a second old: then the next one carries the change. The file is written
    /// at the end of the frame, so that it never holds a price without its goods, or a reward without its claim.
    /// </summary>
    public void SaveGameData()
    {
        if (mIsInit && Clock.Uptime >= saveDataTime + SecondsBetweenSaves)
            Runtime.Service<FrameEndSave>().IsAsked = true;
    }

    /// <summary>Saves at once. A failure never reaches the rule that asked; the next save tries again.</summary>
    public void SaveGameDataNow()
    {
        // During start-up the profile may still lack its gold or its hero.
        if (!mIsInit)
            return;
        saveDataTime = Clock.Uptime;
        Runtime.Service<FrameEndSave>().IsAsked = false;
        FollowOffLineTime();
        try
        {
            _saveFile.Write(playerData);
            if (SaveFailure != SaveFailure.None)
                Log.Info("The game is saved again.");
            (SaveFailure, _failureUntold) = (SaveFailure.None, false);
        }
        // An ArgumentException is a number that is not finite, which must not replace a good file either.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var failure = SaveFailures.Of(error);
            if (failure != SaveFailure)
            {
                Log.Error($"The game could not be saved: {error.Message}");
                _failureUntold = true;
            }
            SaveFailure = failure;
        }
    }

    private void SaveIf(bool asked)
    {
        if (asked)
            SaveGameData();
    }

    /// <summary>Tells the player that saving has failed, once there is a screen to tell it on.</summary>
    private void TellSaveNews()
    {
        if (!_failureUntold || FormMgr.Instance.GetTopForm() is null)
            return;
        _failureUntold = false;
        FormMgr.Instance.ShowTipsMsg(Localization.Get(SaveFailure.TipKey()));
    }

    private sealed class FrameEndSave : Service
    {
        public bool IsAsked { get; set; }

        protected override Phase Phase => Phase.Layout;

        protected override void Step()
        {
            if (IsAsked)
                Instance.SaveGameDataNow();
        }
    }
}
