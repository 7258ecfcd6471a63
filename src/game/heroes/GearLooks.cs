namespace Hearthline.Game;

/// <summary>How items, armour and guns appear in the cells that show them.</summary>
public static class GearLooks
{
    public static void DrawOn(this ItemConfigData item, Image frame, Image icon) =>
        (frame.Sprite, icon.Sprite) = (
            ToolsMgr.getItemQualityRes120((eQuality)item.itemQuality),
            Sprites.Icon(item.itemIcon)
        );

    public static void DrawOn(this ArmorConfigData armor, Image frame, Image icon) =>
        (frame.Sprite, icon.Sprite) = (
            ToolsMgr.getStorageArmorQualityRes((eQuality)armor.armorQuliaty),
            Sprites.Icon(armor.armorIcon)
        );

    public static void DrawOn(this ArmorConfigData armor, Image frame, Image icon, Text level)
    {
        armor.DrawOn(frame, icon);
        level.Value = $"Lv{armor.showLvl}";
    }

    public static void DrawOn(this EquipConfigData gun, Image frame, Image icon) =>
        (frame.Sprite, icon.Sprite) = (
            ToolsMgr.getEquipQualityRes((eQuality)gun.equipQuality),
            Sprites.Icon(gun.equipIcon)
        );

    public static void DrawOn(this EquipData gun, Image frame, Image icon, Text level, StarItemGrid stars)
    {
        Rules.getEquipConfigData(gun.mEquipID)?.DrawOn(frame, icon);
        (level.Value, stars.starCount) = ($"Lv{gun.mLvl}", gun.mStar);
    }

    /// <summary>The name and the first bonus of the armour's suit; both are empty when it belongs to none.</summary>
    public static void WriteSuit(this ArmorConfigData armor, Text name, Text bonus)
    {
        var suit = Rules.getArmorSuitEffConfigData(armor.suitEffID);
        name.Value = suit is null ? "" : Localization.Get(suit.suitName);
        bonus.Value = suit?.EffectTexts().FirstOrDefault() ?? "";
    }

    /// <summary>One line for each bonus of the suit.</summary>
    public static IEnumerable<string> EffectTexts(this ArmorSuitEffConfigData suit) =>
        suit.suitEff.Select(effect => ToolsMgr.getArmorSuitAddEffDesc((eArmorSuitEffType)effect[0], effect[1]));

    /// <summary>The portrait of whoever wears or holds a cell's gear, on the cell's lower right corner.</summary>
    public static Node WearerMark(out Image portrait) =>
        Kit.Drawn(new Pill(Theme.Parchment), 72, 72)
            .Named("Wearer")
            .Holding(Kit.Icon(out portrait, 72).Nudged(0, 3))
            .At(Anchor.BottomRight, 6, -6);

    /// <summary>Shows or hides a <see cref="WearerMark"/>; false when the wearer is not in the hero table.</summary>
    public static bool ShowWearer(int heroID, Node? mark, Image? portrait)
    {
        mark?.SetActive(heroID != GameDataMgr.None);
        if (heroID == GameDataMgr.None)
            return true;
        if (GameDataMgr.Instance.getWarriorConfigData(heroID) is not { } hero)
            return false;
        portrait?.Sprite = Sprites.Icon(hero.warriorHead);
        return true;
    }
}
