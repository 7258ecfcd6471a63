namespace Hearthline.Game;

/// <summary>The tabs of the main screen, from left to right; <c>Fight</c> is the town.</summary>
public enum MainFormSwitchType
{
    Warrior,
    ArmorEnhance,
    Fight,
    Shop,
    Storage,
}

/// <summary>The part of the town page that is to be redrawn.</summary>
public enum eUpdataHomeType
{
    Null,
    All,
    HOME,
    BUILDING,
    TASKBAR,
    BUTTONS,
}
