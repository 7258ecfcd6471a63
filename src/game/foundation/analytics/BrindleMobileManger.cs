namespace Hearthline.Game;

/// <summary>Tells the statistics class when the application pauses and resumes.</summary>
public sealed class BrindleMobileManger : Component
{
    public static BrindleMobileManger? Instance => Runtime.Service<Seat>().Manager;

    protected override void OnCreate()
    {
        Runtime.Service<Seat>().Manager ??= this;
        if (Node.Parent == Scenes.Current)
            Scenes.Keep(Node);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            BrindleMobileAndroid.onPause();
        else
            BrindleMobileAndroid.onResume();
    }

    private sealed class Seat : Service
    {
        public BrindleMobileManger? Manager { get; set; }
    }
}

/// <summary>The set-up that both bridges share.</summary>
public static class BrindleMobileBase
{
    public static void InitManager()
    {
        if (BrindleMobileManger.Instance is null)
            new Node("BrindleMobile").With(new BrindleMobileManger()).SetParent(Scenes.Current);
    }
}

/// <summary>Starts the bridge by itself, for trying it in a scene without the game.</summary>
public sealed class Ptest : Component
{
    protected override void OnCreate() => Scenes.Keep(Node);

    protected override void OnFirstFrame() => SDKMgr.Init();
}
