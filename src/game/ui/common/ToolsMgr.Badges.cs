/*
 * Turns a change in armour into the list of red dots that RedDotMgr is asked to notify, so callers
 * name a position and not the single badges.
 */
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game;

/// <summary>Which armour badges to look at again. The positions have the values of <see cref="eArmorPosType"/>.</summary>
public enum eArmorRedDotNotifyType
{
    /// <summary>
    /// Comes first with the value 0, which gives the positions 1 to 3; inserting a member before
    /// them would break their match with eArmorPosType.
    /// </summary>
    All,
    Head,
    Body,
    Foot,
}

public sealed partial class ToolsMgr
{
    /// <summary>
    /// A position concerns two badges, one for compounding and one for new armour. An undefined
    /// value yields an empty list.
    /// </summary>
    public static void NotifyArmorRedDot(eArmorRedDotNotifyType notifyType) =>
        RedDotMgr.Instance.Notify(
            notifyType switch
            {
                eArmorRedDotNotifyType.All =>
                [
                    ArmorEnhance_CanCompound_Head,
                    ArmorEnhance_CanCompound_Body,
                    ArmorEnhance_CanCompound_Foot,
                    Warrior_NewArmor_Head,
                    Warrior_NewArmor_Body,
                    Warrior_NewArmor_Foot,
                ],
                eArmorRedDotNotifyType.Head => [ArmorEnhance_CanCompound_Head, Warrior_NewArmor_Head],
                eArmorRedDotNotifyType.Body => [ArmorEnhance_CanCompound_Body, Warrior_NewArmor_Body],
                eArmorRedDotNotifyType.Foot => [ArmorEnhance_CanCompound_Foot, Warrior_NewArmor_Foot],
                _ => [],
            }
        );
}
