using System.Globalization;

namespace Hearthline.Game;

public sealed partial class ToolsMgr
{
    /// <summary>An income such as "1.50K/s", with the second named in the current language.</summary>
    public static string PerSecond(double amount) => $"{CountToKorM(amount)}/{Localization.Get("str_second")}";

    /// <summary>An income such as "1.50K/s", written so in every language.</summary>
    public static string PerSecondUntranslated(double amount) => $"{CountToKorM(amount)}/s";

    /// <summary>A fraction as a percentage. Seven digits are all that single precision has; an eighth would show its noise.</summary>
    public static string Percent(float fraction, string format = "G7") =>
        (fraction * 100).ToString(format, CultureInfo.InvariantCulture) + "%";
}
