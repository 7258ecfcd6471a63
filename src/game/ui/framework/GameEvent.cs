namespace Hearthline.Game;

/// <summary>The events that <see cref="FormMgr.SendUIEvent"/> carries to the screens. Most have no arguments.</summary>
public enum GameEvent
{
    /// <summary>The argument is the <c>eUpdataHomeType</c> to redraw.</summary>
    UPDATE_FORM_MAINGAME,
    UPDATE_MAIN_TOP,
    UPDATE_MAIN_GOLD,
    UPDATE_FORM_STORAGE,
    UPDATE_FIGHTING_VIEW,

    /// <summary>The arguments are a hero id and the skill charge gained.</summary>
    UPDATE_FIGHTING_VIEW_WARRIOR,

    /// <summary>The arguments are a hero id and the damage dealt.</summary>
    UPDATE_FIGHTING_VIEW_WARRIOR_DAMAGE,
    UPDATE_FIGHTING_VIEW_WARRIOR_GRID,
    UPDATE_FIGHTING_VIEW_END,
    UPDATE_FORM_WARRIOR,
    UPDATE_FORM_WARRIORINFO,
    UPDATE_FORM_TASK,
    UPDATE_FORM_STORY,
    UPDATE_FORM_BUILDINGUP,
    UPDATE_FORM_NPCAPPOINT,
    UPDATE_FORM_EQUIPLIST,
    UPDATE_FORM_ARMORLIST,
    UPDATE_FORM_ACCOUNTINFO,

    /// <summary>The argument is the <c>MainFormSwitchType</c> of the tab.</summary>
    OPEN_MAIN_SWITCHFORM,

    /// <summary>The argument is the building index.</summary>
    OPEN_MAIN_BUILDINGFORM,

    /// <summary>The argument is the barrier index.</summary>
    OPEN_MAIN_BARRIERFORM,

    /// <summary>The argument is the event group id.</summary>
    OPEN_CD_TIME,

    /// <summary>The argument is the event group id.</summary>
    REMOVE_EVENT_POINT_ENTRY,

    /// <summary>The arguments are the event group id and the event id.</summary>
    ADD_EVENT_POINT_ENTRY,
    SHOP_BUY_SUCCESS,

    /// <summary>The argument is the building index; 0 is the home.</summary>
    MAIN_SCROLLTOBUILDING,

    /// <summary>The argument is the barrier index.</summary>
    MAIN_SCROLLTOBARRIER,

    /// <summary>The argument is a pair of <c>eMissionGroupType</c> and index.</summary>
    MAIN_SCROLLTOBUILDING_OR_BARRIER,
    WARRIORINFO_OPEN_NEXT,
    WARRIORINFO_OPEN_PRE,

    /// <summary>The argument is the armour position, as an int.</summary>
    WARRIORINFO_PLAYARMORWEAREFF,
    UPDATE_FORM_MAZE,

    /// <summary>
    /// The argument is the <see cref="SaveFailure"/> of the saves from now on: sent when saving starts to fail, fails
    /// for another reason, or gets through again (<see cref="SaveFailure.None"/>).
    /// </summary>
    UPDATE_SAVE_STATE,
}
