using System.Globalization;

namespace Hearthline.Game;

// Whole minutes of play, added up over all runs in the settings file.
public sealed partial class TimerManager
{
    private const string PlayTimeKey = "GameTotalTime";

    private float spendTime;
    private int currentMinute;
    private int lastMinute;
    private int gameTotalTime;

    /// <summary>Takes up the total of earlier runs.</summary>
    public void StartGameTime()
    {
        if (int.TryParse(ConfigMgr.Instance.GetValue(PlayTimeKey), CultureInfo.InvariantCulture, out var minutes))
            gameTotalTime = minutes;
    }

    /// <summary>Counts one minute, and saves the total, if a new minute of this run has begun since the last call.</summary>
    public void UpdateGameTime()
    {
        spendTime = (float)Clock.Uptime;
        currentMinute = (int)spendTime / 60;
        if (currentMinute == lastMinute)
            return;

        lastMinute = currentMinute;
        gameTotalTime++;
        ConfigMgr.Instance.AddValue(PlayTimeKey, gameTotalTime.ToString(CultureInfo.InvariantCulture));
        ConfigMgr.Instance.Save();
    }
}
