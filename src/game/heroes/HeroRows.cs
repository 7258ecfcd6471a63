namespace Hearthline.Game;

/// <summary>What the hero screens read from a hero's row.</summary>
internal static class HeroRows
{
    /// <summary>Every reason for a dot on a hero: something on their own screen can be done.</summary>
    public static readonly eRedDotType[] Badges =
    [
        eRedDotType.Warrior_CanLvlup,
        eRedDotType.Warrior_CanSkillLvlup,
        eRedDotType.Warrior_NewArmor_Head,
        eRedDotType.Warrior_NewArmor_Body,
        eRedDotType.Warrior_NewArmor_Foot,
    ];

    /// <summary>The heroes that fragments can unlock: the owned ones first, then the finest, then as the table has them.</summary>
    public static IEnumerable<WarriorOwnData> Collectable() =>
        GameDataMgr
            .Instance.getAllWarriorConfigData()
            .Where(row => row.IsCollectable)
            .Select(row => new WarriorOwnData
            {
                mConfig = row,
                mInfo = GameDataMgr.Instance.getWarriorDataByID(row.warriorID),
            })
            .OrderBy(hero => hero.mInfo is null)
            .ThenByDescending(hero => hero.mConfig!.warriorQuality);

    extension(WarriorConfigData hero)
    {
        public eQuality Quality => (eQuality)hero.warriorQuality;

        public bool IsCollectable => hero is { fragmentID: not 0, unlockFragCount: not 0 };

        /// <summary>What every hero's card has: the frame of their quality, their figure and their name.</summary>
        public void DrawOn(Image frame, Image figure, Text name)
        {
            frame.Sprite = ToolsMgr.getNpcQualityRes(hero.Quality);
            figure.Sprite = Sprites.Npc(hero.warriorIcon);
            name.Key = hero.warriorName;
        }
    }
}
