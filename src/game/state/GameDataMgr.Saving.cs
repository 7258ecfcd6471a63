namespace Hearthline.Game;

// Loading and saving the profile. The income tick asks for a save every second.
public sealed partial class GameDataMgr
{
    private const double SecondsBetweenSaves = 1;

    private readonly SaveFile _saveFile = new();

    // In uptime: the wall clock can be set back, which would stop all saving.
    internal double saveDataTime = double.NegativeInfinity;

    // In uptime too; the profile that the game started with was on the disk.
    private double _savedAt;

    /// <summary>
    /// Why saves are failing, from the first failure to the next save that gets through. Each change is sent on the
    /// bus as <see cref="GameEvent.UPDATE_SAVE_STATE"/>.
    /// </summary>
    public SaveFailure SaveFailure { get; private set; }

    /// <summary>How much play the disk lacks: the time since the last save that got through.</summary>
    public TimeSpan UnsavedPlay =>
        SaveFailure == SaveFailure.None ? TimeSpan.Zero : TimeSpan.FromSeconds(Clock.Uptime - _savedAt);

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
            _savedAt = Clock.Uptime;
            if (SaveFailure != SaveFailure.None)
                Log.Info("The game is saved again.");
            Report(SaveFailure.None);
        }
        // An ArgumentException is a number that is not finite, which must not replace a good file either.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var failure = SaveFailures.Of(error);
            if (failure != SaveFailure)
                Log.Error($"The game could not be saved: {error.Message}");
            Report(failure);
        }
    }

    private void Report(SaveFailure failure)
    {
        if (failure == SaveFailure)
            return;
        SaveFailure = failure;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SAVE_STATE, failure);
    }

    private void SaveIf(bool asked)
    {
        if (asked)
            SaveGameData();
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
