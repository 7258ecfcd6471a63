namespace Hearthline.Game;

/// <summary>The title screen: a short loading bar, and then the town.</summary>
public sealed class FormStart : Form
{
    /// <summary>The line of the log by which a tool outside the process knows that the game has started well.</summary>
    public const string TownReached = "The town is open.";

    /// <summary>Logged as a notice about the save is put up, which the player must close before the town loads.</summary>
    public const string NoticeShown = "A notice about the save is shown.";

    /// <summary>Logged as the loading bar starts, which only a start without a notice still open may do.</summary>
    public const string LoadingBegun = "The town is loading.";

    public SimpleProgress loadingProgress = null!;

    private Image _logotype = null!;

    // Told here, where neither a guide nor another pop-up can sweep a notice away unread.
    protected override void OnFirstFrame() => TellSaveNews();

    private void TellSaveNews()
    {
        if (Rules.SaveNotices.FirstOrDefault() is not { } notice)
        {
            Load();
            return;
        }
        ToolsMgr.ShowNotice(
            notice.Text,
            () =>
            {
                Rules.DismissSaveNotice(notice);
                TellSaveNews();
            }
        );
        Log.Info(NoticeShown);
    }

    protected override void OnReset() => _logotype.Sprite = Kit.Logotype;

    private void Load()
    {
        loadingProgress.InitProgress("timer_loadingfake", 0.5f, 1.5f, MakeTown);
        Log.Info(LoadingBegun);
    }

    // The town is made in one frame and shown in the next, since either is as much as a frame can take.
    private void MakeTown()
    {
        Forms.Prepare<FormMain>();
        After(0, EnterTown);
    }

    private void EnterTown()
    {
        Forms.pushForm<FormMain>();
        ToolsMgr.CheckUnlockFunc();
        FormOfflineReward.OfferIfDue();
        ToolsMgr.ShowGuide(1);
        Node.SetActive(false);
        Log.Info(TownReached);
    }

    [Template("Prefab/Form/FormStart")]
    private static Node Build(FormStart form) =>
        Kit.Layer(
            new TownPreloader().Build(),
            Kit.Picture("title_picture", UiScreen.Width, UiScreen.Height).Solid(),
            Kit.Box(0, 0, Kit.Glow(240, Theme.Lamplight).Blink(0.1f, 1), Kit.Sparkles(480, 360))
                .On(Anchor.Centre, 0, 78),
            Kit.TitleCard(out form._logotype),
            Hero("tobin", -378, 282, 408),
            Hero("ilse", 378, 282, 408),
            Hero("marga", -210, 246, 456),
            Hero("odo", 210, 246, 456),
            Hero("wren", 0, 204, 516),
            Kit.Column(
                    Kit.Label("str_start_loading", Font.Light),
                    Kit.Progress(out form.loadingProgress, Tone.Spend, 60).Inactive().HoldingPlace()
                )
                .Gap(12)
                .Wide(816)
                .At(Anchor.Bottom, 0, 72)
        );

    /// <summary>The figures aim to the right, so those left of the middle are mirrored to aim outwards too.</summary>
    private static Node Hero(string name, float x, float y, float height)
    {
        var figure = Kit.Picture($"hero_{name}", height, height).At(Anchor.Bottom, x, y);
        figure.Transform.LocalScale = new Vector3(x < 0 ? -1 : 1, 1, 1);
        return figure.Bob(6, height / 600);
    }
}
