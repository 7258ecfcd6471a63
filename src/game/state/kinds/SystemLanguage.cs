namespace Hearthline.Game;

/// <summary>A language as the profile records it.</summary>
public enum SystemLanguage
{
    Chinese,
    ChineseTraditional,
    English,
}
