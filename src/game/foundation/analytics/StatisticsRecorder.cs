namespace Hearthline.Game;

/// <summary>One call of a method of the statistics class.</summary>
public sealed record StatisticsCall(string Method, IReadOnlyList<object?> Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}

/// <summary>Stands where the publisher's statistics class would. It remembers the latest calls; nothing leaves the machine.</summary>
public sealed class StatisticsRecorder : Service
{
    private const int Capacity = 1000;

    private readonly Queue<StatisticsCall> _calls = new();

    public StatisticsRecorder() => BrindleMobileBase.InitManager();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<StatisticsCall> Calls => _calls;

    public void Call(string method, params object?[] arguments)
    {
        if (_calls.Count == Capacity)
            _calls.Dequeue();
        _calls.Enqueue(new StatisticsCall(method, arguments));
    }
}
