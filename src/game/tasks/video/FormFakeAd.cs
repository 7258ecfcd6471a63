namespace Hearthline.Game;

/// <summary>
/// The rewarded video, which is the game's own trailer. It is opened with two callbacks: one for a video that was
/// watched to its end, and one for a video that was given up.
/// </summary>
public sealed partial class FormFakeAd : Form
{
    public const string Trailer = "Video/trailer";

    /// <summary>The trailer's last take, the title screen, over which the game's name is laid.</summary>
    public const float TitleCardSeconds = 1.9f;

    /// <summary>How long the name takes to come in, over the flash with which the take opens.</summary>
    private const float TitleCardFadeMs = 100;

    private VideoPlayer mp = null!;
    private Node goDisplayPage = null!;
    private Node goLinkPage = null!;
    private Node goNotReadyPanel = null!;
    private Button btnClose = null!;
    private Button btnGoLink = null!;
    private Slider sliderProgress = null!;
    private bool bVideoComplete;
    private Action? OnReward;
    private Action? OnNotFinishClose;
    private Image _logotype = null!;
    private Image _titleCard = null!;
    private UiGroup _titleCardLook = null!;

    private static string StorePage => Settings.Load("Store")["pageUrl"];

    public void OnClickCloseAd()
    {
        Cue.Click();
        if (bVideoComplete)
            CloseThen(OnReward);
        else
            ToolsMgr.ShowDialog(Localization.Get("str_fakead_closenotify"), GiveUp);
    }

    public void OnClickLink() => Browser.Open(StorePage);

    protected override void OnShow()
    {
        (OnReward, OnNotFinishClose) = (param[0] as Action, param[1] as Action);
        bVideoComplete = false;
        ShowOnly(goDisplayPage);
        sliderProgress.Value = 0;
        _logotype.Sprite = _titleCard.Sprite = Kit.Logotype;
        _titleCardLook.Opacity = 0;
        btnGoLink.Node.SetActive(Browser.WebAddress(StorePage) is not null);
        mp.Rewind();
        mp.Play();
    }

    protected override void OnClose() => mp.Stop();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!mp.IsPlaying)
            return;
        sliderProgress.Value = mp.TimeMs / mp.DurationMs;
        // By the film's own clock, so that the name keeps to its take however the frames fall.
        var intoTitle = mp.TimeMs - (mp.DurationMs - TitleCardSeconds * 1000);
        _titleCardLook.Opacity = Math.Clamp(intoTitle / TitleCardFadeMs, 0, 1);
    }

    private void OnVideoEvent(VideoEvent news)
    {
        switch (news)
        {
            case VideoEvent.Started:
                sliderProgress.Node.SetActive(true);
                break;
            case VideoEvent.Finished:
                bVideoComplete = true;
                ShowOnly(goLinkPage);
                break;
            case VideoEvent.Error:
                ShowOnly(goNotReadyPanel);
                break;
        }
    }

    private void ShowOnly(Node page)
    {
        goDisplayPage.SetActive(page == goDisplayPage);
        goLinkPage.SetActive(page == goLinkPage);
        goNotReadyPanel.SetActive(page == goNotReadyPanel);
        btnClose.Node.SetActive(page != goNotReadyPanel);
    }

    private void GiveUp() => CloseThen(OnNotFinishClose);

    private void CloseThen(Action? outcome)
    {
        Forms.PopForm();
        outcome?.Invoke();
    }
}
