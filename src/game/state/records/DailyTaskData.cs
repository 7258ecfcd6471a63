using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>The tasks and activity boxes of one calendar day.</summary>
public sealed class DailyTaskData : IJsonOnDeserializing, IJsonOnDeserialized
{
    public DateTime dateTime = Clock.Now;

    /// <summary>The local date on which these tasks began.</summary>
    [AddedLater]
    public DateOnly day = Calendar.Today;

    /// <summary>Progress by task, or -1 once its reward is taken.</summary>
    public Dictionary<int, double> mDicProgress = [];
    public Dictionary<int, int> mDicLivenessReward = [];

    void IJsonOnDeserializing.OnDeserializing() => day = default;

    // An older save kept only the moment: its date is read in the zone of now, as that game would have read it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (day == default)
            day = Calendar.DayOf(dateTime);
    }
}
