/*
 * Offers bridge operations that record nothing: the event methods have empty bodies, while
 * InitializeSdk and WaitOneFrame still make sure that a BrindleMobileManger exists, the latter
 * because it schedules on that component.
 */
namespace Hearthline.Game;

/// <summary>The operations of <see cref="BrindleMobileAndroid"/> for a build that keeps no statistics: each drops its call.</summary>
public static class BrindleMobileEditor
{
    public static void InitializeSdk(string facebookid, string app_flyers_id, string umengId) =>
        BrindleMobileBase.InitManager();

    public static void WaitOneFrame(Action action)
    {
        // Instance is null until a manager has taken its seat, so this goes first; without it the
        // next line could call After on null.
        BrindleMobileBase.InitManager();
        BrindleMobileManger.Instance!.After(0, action);
    }

    public static void _CustomEvent(string key, Dictionary<string, string> lable) { }

    public static void onPause() { }

    public static void onResume() { }

    public static void _Buy(string itemName, int amount, double price) { }

    public static void _Use(string itemName, int amount, double price) { }

    public static void _StartLevel(string levelName) { }

    public static void _FinishLevel(string levelName) { }

    public static void _FailLevel(string levelName) { }

    public static void _Bonus(double coin, int source) { }

    public static void _BonusItem(string itemName, int amount, double price, int source) { }

    public static void _SetUserLevelId(int level) { }
}
