/*
 * Links the checks in RedDotChecks to the badges on screen. Initilize must run before badges are
 * checked, since a type without a check counts as not holding. A RedDotItem registers in its first
 * frame and asks Check for its starting state; after that, Notify queues types and OnFrame passes
 * them to Evaluate, which updates the badges registered under them.
 */
using System.Reflection;

namespace Hearthline.Game;

/// <summary>
/// Keeps the badges up to date. Rules only queue the types that a change may affect; since the checks walk whole
/// tables, one type is looked at each frame.
/// </summary>
public sealed class RedDotMgr : SceneSingleton<RedDotMgr>
{
    private const int AccountRewardGuide = 40;

    public delegate bool RedDotCheckFunc(int nTarget);

    private readonly Dictionary<eRedDotType, RedDotCheckFunc> dicRedDotCondition = [];
    private readonly Dictionary<eRedDotType, List<RedDotItem>> dicRedDotObj = [];
    /// <summary>
    /// Duplicates are kept: a type queued twice is evaluated twice, in two different frames.
    /// </summary>
    private readonly Queue<eRedDotType> queueTask = [];

    public void Initilize()
    {
        // Cleared first because Add throws on a type that is already there, which would make a
        // second call fail.
        dicRedDotCondition.Clear();
        foreach (var method in typeof(RedDotChecks).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (method.GetCustomAttribute<RedDotCheckAttribute>() is { } mark)
                dicRedDotCondition.Add(mark.redDotType, method.CreateDelegate<RedDotCheckFunc>());
        }
    }

    public void Notify(params ReadOnlySpan<eRedDotType> redDotTypes)
    {
        foreach (var type in redDotTypes)
            queueTask.Enqueue(type);
    }

    /// <summary>
    /// Queues all 15 types, so the last one is reached 15 frames later at the earliest.
    /// </summary>
    public void NotifyAll() => Notify(Enum.GetValues<eRedDotType>());

    /// <summary>A routine that looks at one type in the next frame, past the queue.</summary>
    public IEnumerable<float> notifyAsync(eRedDotType redDotType)
    {
        yield return 0;
        Evaluate(redDotType);
    }

    public void RegisterRedDot(List<eRedDotType> redDotTypes, RedDotItem item)
    {
        foreach (var type in redDotTypes)
            dicRedDotObj.GetOrAdd(type).Add(item);
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        // Searches the lists of all types, so the badge is found even if its own redDotTypes has
        // changed since it registered.
        foreach (var badges in dicRedDotObj.Values)
            badges.RemoveAll(badge => badge == item);
    }

    public bool Check(List<eRedDotType> redDotTypes, int nTarget) =>
        redDotTypes.Exists(type => dicRedDotCondition.TryGetValue(type, out var holds) && holds(nTarget));

    protected override void OnFrame()
    {
        if (queueTask.TryDequeue(out var type))
            Evaluate(type);
    }

    private void Evaluate(eRedDotType type)
    {
        if (!dicRedDotObj.TryGetValue(type, out var badges))
            return;
        // FindAll returns a new list, so badges may register or unregister while the loop runs.
        foreach (var badge in badges.FindAll(badge => !badge.IsDestroyed))
        {
            // Asks about all of the badge's types, not just this one, so a dot stays lit when one
            // reason ends and another still holds.
            var show = Check(badge.redDotTypes, badge.nTarget);
            if (show && type == eRedDotType.Account_UnGetReward)
                FormMain.OfferGuide(
                    AccountRewardGuide,
                    static main => main.IsOnTown && RedDotChecks.IsShowRedDot_Account_UnGetReward(GameDataMgr.None)
                );
            badge.Show(show, false);
        }
    }
}
