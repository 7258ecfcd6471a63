global using static Hearthline.Game.Shortcuts;

namespace Hearthline.Game;

/// <summary>The two singletons that nearly everything talks to, by short names that hold in the whole game.</summary>
public static class Shortcuts
{
    public static GameDataMgr Rules => GameDataMgr.Instance;

    public static FormMgr Forms => FormMgr.Instance;
}
