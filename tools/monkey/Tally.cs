/*
 * Holds the counters and sets that a run fills, and works out from them which screens it missed.
 */
namespace Hearthline.Tools;

/// <summary>How much of the game a run has touched.</summary>
internal sealed class Tally
{
    public int Taps { get; set; }
    public long Frames { get; set; }
    public int Restarts { get; set; }
    public int Payments { get; set; }
    public HashSet<Type> Screens { get; } = [];
    public HashSet<ControlKind> Controls { get; } = [];

    /// <summary>
    /// Screens holds runtime types, so abstract forms are left out here: they could never be in it.
    /// </summary>
    public IEnumerable<string> Unseen() =>
        typeof(Form)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Form)) && !type.IsAbstract)
            .Except(Screens)
            .Select(type => type.Name)
            .Order();
}
