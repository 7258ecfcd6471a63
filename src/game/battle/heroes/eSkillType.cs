namespace Hearthline.Game;

/// <summary>The skills, by the id in a hero's row.</summary>
public enum eSkillType
{
    Null = 0,
    PistolSkill_1 = 10,
    SubmuchineSkill_1 = 20,
    RPGSkill_1 = 30,
    SniperSkill_1 = 40,
    RifleSkill_1 = 50,
    GatlinSkill_1 = 60,
    GrenadeSkill_1 = 70,
    MissileSkill_1 = 80,
    RaySkill_1 = 90,
}
