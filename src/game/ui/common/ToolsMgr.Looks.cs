namespace Hearthline.Game;

// The colours, frames and icons that stand for qualities, gun kinds and rewards.
public sealed partial class ToolsMgr
{
    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Colour ParseHtmlColor(string colorStr) => UIExtend.ParseHtmlColor(colorStr);

    /// <summary>For names and texts on a dark ground.</summary>
    public static Colour GetQualityColor(eQuality quality) =>
        Colour.Hex(Pick<uint>(quality, 0xFFFFFF, 0x69e80c, 0x2dbcff, 0xdb84ff, 0xffc53b));

    /// <summary>For the light rows of gear lists.</summary>
    public static Colour GetEquipListQualityColor(eQuality quality) =>
        Colour.Hex(Pick<uint>(quality, 0xFFFFFF, 0x44b73b, 0x409eff, 0x8e62ff, 0xf38a34));

    public static Sprite? getItemQualityRes120(eQuality quality) => Sprites.UI(getEquipQualityRes100(quality));

    public static Sprite? getEquipQualityRes(eQuality quality) => getItemQualityRes120(quality);

    public static Sprite? getStorageArmorQualityRes(eQuality quality) => getItemQualityRes120(quality);

    public static Sprite? getDailyShopQualityRes(eQuality quality) => getItemQualityRes120(quality);

    public static string getEquipQualityRes100(eQuality quality) => $"ui_cangku_wupindi120_{Grade(quality)}";

    public static Sprite? getNpcQualityRes(eQuality quality) => Sprites.UI($"npc_quality{Grade(quality)}");

    public static Sprite? getNpcLvlBgRes(eQuality quality) => Sprites.UI($"ui_lvlbg_{Math.Max(0, Grade(quality) - 1)}");

    public static string getNpcQualityRes100(eQuality quality) =>
        "ui_daoju_di_" + Pick(quality, "hui", "lv", "lan", "zi", "cheng");

    public static string getItemCostQualityRes100(eQuality quality) => getNpcQualityRes100(quality);

    public static string getWarriorNameBgQualityRes(eQuality quality) => $"ui_heroname_quality{Grade(quality)}";

    public static string getEquipNameBgQualityRes(eQuality quality) => getWarriorNameBgQualityRes(quality);

    /// <summary>The first two icons are numbered the other way round from their gun kinds.</summary>
    public static Sprite? getEquipTypeRes(eEquipType equipType) =>
        Sprites.Icon(
            equipType switch
            {
                eEquipType.Pistol => "w_type_2",
                >= eEquipType.RPG and <= eEquipType.Ray => $"w_type_{(int)equipType}",
                _ => "w_type_1",
            }
        );

    public static Sprite? GetTaskSlotBg(bool bCanget) =>
        Sprites.UI(bCanget ? "ui_taskslot_canget" : "ui_taskslot_cantget");

    public static Sprite? GetTaskSlotBarBg(bool bCanget) =>
        Sprites.UI(bCanget ? "ui_taskslot_canget_bar" : "ui_taskslot_cantget_bar");

    public static Sprite? GetItemIconByID(int nItemID) =>
        Rules.getItemConfigData(nItemID) is { } item ? Sprites.Icon(item.itemIcon) : null;

    /// <summary>The icon and the frame of a reward; neither when its id is not in the table of its kind.</summary>
    public static void GetRewardInfo(eRewardType rewardType, int nID, out Sprite? spIcon, out Sprite? spQuality)
    {
        (string Icon, int Quality)? look = rewardType switch
        {
            eRewardType.Item when Rules.getItemConfigData(nID) is { } item => (item.itemIcon, item.itemQuality),
            eRewardType.Equip when Rules.getEquipConfigData(nID) is { } gun => (gun.equipIcon, gun.equipQuality),
            eRewardType.Armor when Rules.getArmorConfigData(nID) is { } armor => (armor.armorIcon, armor.armorQuliaty),
            eRewardType.Warrior when Rules.getWarriorConfigData(nID) is { } hero => (
                hero.warriorHead,
                hero.warriorQuality
            ),
            _ => null,
        };
        (spIcon, spQuality) = look is var (icon, quality)
            ? (Sprites.Icon(icon), getItemQualityRes120((eQuality)quality))
            : default;
    }

    /// <summary>1 for green to 4 for orange, and 0 for anything else.</summary>
    private static int Grade(eQuality quality) =>
        quality is >= eQuality.Green and <= eQuality.Orange ? (int)quality : 0;

    private static T Pick<T>(eQuality quality, params ReadOnlySpan<T> byGrade) => byGrade[Grade(quality)];
}
