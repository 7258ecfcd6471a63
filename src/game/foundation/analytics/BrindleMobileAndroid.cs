/*
 * Turns analytics operations into a method name and positional arguments for
 * StatisticsRecorder.Call, which queues them and drops the oldest once 1000 are held. The
 * recorder's constructor makes sure that a BrindleMobileManger exists, and that component reports
 * application pauses and resumes back through onPause and onResume here.
 */
using System.Text.Json.Nodes;

namespace Hearthline.Game;

/// <summary>The bridge to the statistics class: each operation is one call of it.</summary>
public static class BrindleMobileAndroid
{
    public static StatisticsRecorder StatisticsClass => Runtime.Service<StatisticsRecorder>();

    // The first argument is the place of the Android activity, which a desktop does not have.
    public static void InitializeSdk(string facebookid, string app_flyers_id, string umengId) =>
        StatisticsClass.Call("initStatistics", null, facebookid, "", umengId);

    /// <summary>
    /// Sends the labels as one flat JSON object whose values stay strings: key Level_enter with
    /// level = 3 is recorded as customEvent, Level_enter, {"level":"3"}. An empty dictionary gives
    /// {}.
    /// </summary>
    public static void _CustomEvent(string key, Dictionary<string, string> lable)
    {
        var json = new JsonObject();
        foreach (var (name, value) in lable)
            json[name] = value;
        StatisticsClass.Call("customEvent", key, json.ToJsonString());
    }

    public static void onPause() => StatisticsClass.Call("onPause");

    public static void onResume() => StatisticsClass.Call("onResume");

    public static void _Buy(string itemName, int amount, double price) =>
        StatisticsClass.Call("buy", itemName, amount, price);

    public static void _Use(string itemName, int amount, double price) =>
        StatisticsClass.Call("use", itemName, amount, price);

    public static void _StartLevel(string levelName) => StatisticsClass.Call("startLevel", levelName);

    public static void _FinishLevel(string levelName) => StatisticsClass.Call("finishLevel", levelName);

    public static void _FailLevel(string levelName) => StatisticsClass.Call("failLevel", levelName);

    public static void _Bonus(double coin, int source) => StatisticsClass.Call("bonus", coin, source);

    /// <summary>
    /// Shares the method name bonus with _Bonus; four arguments instead of two tell the calls
    /// apart.
    /// </summary>
    public static void _BonusItem(string itemName, int amount, double price, int source) =>
        StatisticsClass.Call("bonus", itemName, amount, price, source);
}
