namespace Hearthline.Game;

// The player's profile: starting from a made-up one, and looking into it.
public sealed partial class Harness
{
    public GameDataMgr Rules => GameDataMgr.Instance;

    /// <summary>The live profile. A restart replaces it.</summary>
    public PlayerData Profile => Rules.playerData;

    public string SavePath => Path.Combine(DataFolder, SaveFile.Name);

    /// <summary>A game on its start screen, with a new profile changed as asked.</summary>
    public static Harness Started(Action<ProfileBuilder> profile, HarnessOptions? options = null)
    {
        var game = Started(options);
        profile(new ProfileBuilder());
        // As a start with that profile would: the time away was measured before the profile was made.
        game.Rules.CheckOfflineReward();
        game.Rules.SaveGameDataNow();
        return game;
    }

    /// <summary>A game that has reached the town, with a new profile changed as asked.</summary>
    public static Harness InTown(Action<ProfileBuilder>? profile = null, HarnessOptions? options = null) =>
        Started(profile ?? (_ => { }), options).ReachTown();

    public WarriorData Hero(int id) => Profile.mDicWarriorData[id];
}
