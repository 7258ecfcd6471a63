/*
 * Numbers each move, names the top screen beside it, and keeps the last 12 lines for ToString.
 */
namespace Hearthline.Tools;

/// <summary>The latest moves, for the report of a failure.</summary>
internal sealed class MoveLog(bool aloud = false)
{
    private const int Kept = 12;

    private readonly Queue<string> _lines = [];
    /// <summary>
    /// Counts dropped lines too: after 50 moves, the report runs from 39 to 50.
    /// </summary>
    private int _moves;

    public void Note(string move)
    {
        var line = $"{++_moves, 6}  {FormMgr.Instance.GetTopForm()?.GetType().Name}: {move}";
        if (aloud)
            Console.WriteLine(line);
        _lines.Enqueue(line);
        if (_lines.Count > Kept)
            _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
