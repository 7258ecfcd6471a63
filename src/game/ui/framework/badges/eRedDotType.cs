namespace Hearthline.Game;

/// <summary>The reasons for which a button or cell can wear a red dot.</summary>
public enum eRedDotType
{
    Task_DailyTask_UnGetReward,
    Task_Achivement_UnGetReward,
    Task_Signin_UnSignin,
    Account_UnGetReward,
    Warrior_CanLvlup,
    ArmorEnhance_CanCompound_Head,
    ArmorEnhance_CanCompound_Body,
    ArmorEnhance_CanCompound_Foot,
    Warrior_NewArmor_Head,
    Warrior_NewArmor_Body,
    Warrior_NewArmor_Foot,
    Warrior_CanSkillLvlup,
    Storage_HaveCanUseItem,
    Shop_DailySuppliesCanGet,
    Maze_CanGo,
}
