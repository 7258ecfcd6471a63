namespace Hearthline.Game;

/// <summary>The functions that clearing a mission group can unlock.</summary>
public enum eFuncUnlock
{
    Null,
    FuncUnlock_ArmorCompound,
    FuncUnlock_Supplies,
    FuncUnlock_Event,
    FuncUnlock_Maze,
    FuncUnlock_Shop,
}

/// <summary>What a mission group stands for on the town map.</summary>
public enum eMissionGroupType
{
    Barrier,
    Building,
}

/// <summary>How far a hero's errand has come.</summary>
public enum eDispatchState
{
    NotDispatch = 1,
    Dispatching = 2,
    DispatchFinish = 3,
}
