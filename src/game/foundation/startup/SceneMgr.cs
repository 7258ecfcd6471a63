namespace Hearthline.Game;

/// <summary>The modes of <see cref="SceneMgr"/>; <c>Count</c> means none yet.</summary>
public enum SceneType
{
    Main,
    Fight,
    Logo,
    Count,
}

/// <summary>The outcome of a fight.</summary>
public enum FormEndType
{
    Null,
    Suc,
    Fail,
    Count,
}

/// <summary>Why a fight was lost: the gold ran out, or monsters held the line too long.</summary>
public enum EndFailType
{
    Null,
    LackMoney,
    BlockDown,
    Count,
}

/// <summary>The moment of a mission at which a story is told.</summary>
public enum eStoryType
{
    BattleAfter,
    BattleBefore,
}

/// <summary>Moves the game between the logo, the town and a fight, and holds the debug switches.</summary>
public sealed partial class SceneMgr : SceneSingleton<SceneMgr>
{
    public const int TownFrameRate = 40;
    private const int FightFrameRate = 30;

    public SceneType mType = SceneType.Count;

    /// <summary>The mission of the running or last fight.</summary>
    public int mMissionID;

    public bool bShowGuide = true;
    public bool bUnlockAllFunc;
    public bool bShowWarriorDamage;
    public bool bShowEventPoint = true;

    /// <summary>The build index of the loaded battlefield, or -1.</summary>
    public int mBgIndex = -1;

    public bool IsInFightingScene => mType == SceneType.Fight;

    /// <summary>Runs once at launch, before the first frame of the main scene, which the logo then replaces.</summary>
    public static void InitScene() => Instance.switchScene(SceneType.Logo, 1);

    /// <summary>Changes the mode. <paramref name="sceneParam"/> is the mission of a fight.</summary>
    public void switchScene(SceneType type, int sceneParam)
    {
        if (type == mType)
            return;
        mFighting.Node.SetActive(type == SceneType.Fight);
        mType = type;
        switch (type)
        {
            case SceneType.Main:
                Scenes.Unload(mBgIndex);
                mBgIndex = -1;
                _endToShow = null;
                mFighting.EndFighting();
                Clock.TargetFrameRate = TownFrameRate;
                GameSoundMgr.Instance.PlayBgMusic("music_main");
                break;
            case SceneType.Fight:
                Clock.TargetFrameRate = FightFrameRate;
                mFighting.InitFightingScene(sceneParam);
                mFighting.StartFighting();
                mMissionID = sceneParam;
                GameSoundMgr.Instance.PlayBgMusic("music_battle");
                break;
            case SceneType.Logo:
                Scenes.Load(LogoZoom.SceneIndex);
                break;
        }
    }
}
