namespace Hearthline.Game;

/// <summary>Keeps a label on the time left until a moment. It can be asked every frame, and writes once a second.</summary>
internal struct Countdown
{
    private long? _shownSeconds;

    public void Show(Text label, DateTime end)
    {
        var seconds = (long)ToolsMgr.getDeltaTime(Clock.Now, end).TotalSeconds;
        if (seconds != _shownSeconds)
            (_shownSeconds, label.Value) = (seconds, ToolsMgr.getDeltaTimeStr(Clock.Now, end));
    }
}
