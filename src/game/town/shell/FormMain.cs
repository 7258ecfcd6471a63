/*
 * Runs the main screen once its tree is built: it switches pages, lays out the tab bar and keeps
 * the top bar's figures current. Taps and the OPEN_MAIN_SWITCHFORM event both end in
 * SwitchChildForm, which slides the panel, records the new tab and has UpdateBottom rearrange the
 * bar. OnCreate must measure the built tab bar before the first UpdateBottom, which overwrites
 * those positions and scales. The top bar is refreshed by OnReset, by events and by a change of
 * language.
 */
namespace Hearthline.Game;

/// <summary>The root screen: five pages on a sliding panel, between the top bar and the tab bar.</summary>
public sealed partial class FormMain : Form
{
    private const float SlideSeconds = 0.5f;
    private const Ease nowEase = Ease.InOutCubic;

    /// <summary>
    /// This list and the next three run in parallel, one entry for each tab: the ground, the holder
    /// that is tapped, the icon inside that holder, and the caption.
    /// </summary>
    private readonly List<UiRect> mListBtn = [];
    private readonly List<UiRect> mListBtnIcon = [];
    private readonly List<UiRect> mListIcon = [];
    private readonly List<Node> mListBtnText = [];
    private Image mHeadIcon = null!;
    private Text mTxtPlayerName = null!;
    private Text mTxtFighting = null!;
    private Text mTxtOwnGold = null!;
    private Text mTxtGoldPerSec = null!;
    private Text mTxtOwnDiamond = null!;
    private Transform mFormPanel = null!;
    private UiRect mBottomPanel = null!;
    private UiRect mSelect = null!;
    /// <summary>
    /// The looks of a selected and an ordinary tab, measured once in OnCreate and only read
    /// afterwards.
    /// </summary>
    private Vector3 mSelectBtnScale;
    private Vector3 mBtnIconPos;
    private Vector3 mSelectBtnIconScale;
    private Vector3 mSelectIconPos;

    public MainFormSwitchType mSelectFormType { get; private set; } = MainFormSwitchType.Fight;

    public override bool IsPermanent => true;

    public void SwitchChildForm(MainFormSwitchType formType)
    {
        // Choosing the current tab does nothing. Otherwise a tab without a function passes at
        // once, and one with a function passes only if IsUnlockedOrTip returns true.
        if (formType == mSelectFormType || FunctionOf(formType) is { } function && !Cue.IsUnlockedOrTip(function))
            return;
        var page = mListChildForm[(int)formType];
        // The panel moves opposite to the page's place on it: a page at +1080 needs the panel at
        // -1080.
        Glide(mFormPanel).MoveXTo(-page.Transform.LocalPosition.X, SlideSeconds).Eased(nowEase);
        // Set before UpdateBottom, which reads it to decide which tab to widen.
        mSelectFormType = formType;
        UpdateBottom(SlideSeconds);
        // Show then starts from an inactive page, even if the page was opened before. The page
        // being left is not switched off here and slides out with the panel.
        page.Node.SetActive(false);
        page.Show(true);
        page.Dirty(true);
    }

    public void OnClickBottomBtn(int i)
    {
        Cue.ClickThrough();
        SwitchChildForm((MainFormSwitchType)i);
    }

    public void OnClickHeadIcon()
    {
        Cue.ClickThrough();
        Forms.pushForm<FormAccountInfo>();
    }

    /// <summary>Diamonds are not for sale, so no button is bound to this.</summary>
    public void OnClickDiamondAdd() { }

    protected override void OnCreate()
    {
        SceneMgr.Instance.switchScene(SceneType.Main, 1);
        const int town = (int)MainFormSwitchType.Fight;
        mSelectBtnScale = mListBtn[town].LocalScale;
        // The first tab stands for every unselected one, so it must not be the tab that the
        // template raises.
        mBtnIconPos = mListBtnIcon[0].LocalPosition;
        mSelectIconPos = mListBtnIcon[town].LocalPosition;
        mSelectBtnIconScale = mListIcon[town].LocalScale;
        CtorEvent()[GameEvent.OPEN_MAIN_SWITCHFORM] = args => SwitchChildForm((MainFormSwitchType)args[0]);
        CtorEvent()[GameEvent.UPDATE_MAIN_TOP] = _ => UpdateTop();
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => UpdateGold();
        // The income text contains a translated word that was fetched when it was written, so it
        // has to be written again in the new language.
        Localization.Changed.Add(UpdateTop);
    }

    protected override void OnShow()
    {
        foreach (var (i, page) in mListChildForm.Index())
            page.Show(i == (int)mSelectFormType);
    }

    protected override void OnReset()
    {
        UpdateTop();
        // Zero seconds puts the bar in place without a visible slide.
        UpdateBottom(0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        EventPointManager.Instance.Tick(Clock.Delta);
        // A reward that fell due during a fight or a guide is offered once the player is back.
        if (Rules.IsOfflineRewardWaiting && Forms.GetTopForm() == this && !FormGuide.mIsInGuide)
            FormOfflineReward.OfferIfDue();
    }

    /// <summary>
    /// Null means that the tab is open from the start. The template uses the same answer to decide
    /// which icons carry a lock.
    /// </summary>
    private static eFuncUnlock? FunctionOf(MainFormSwitchType tab) =>
        tab switch
        {
            MainFormSwitchType.ArmorEnhance => eFuncUnlock.FuncUnlock_ArmorCompound,
            MainFormSwitchType.Shop => eFuncUnlock.FuncUnlock_Shop,
            _ => null,
        };

    /// <summary>Stops a slide that is under way, so that it cannot outlast the new one.</summary>
    private static Transform Glide(Transform part)
    {
        part.Node.KillTweens();
        return part;
    }

    private void UpdateTop()
    {
        mHeadIcon.Sprite = Rules.GetAccountHeadSprite();
        mTxtPlayerName.Key = "str_account_defaultname";
        mTxtFighting.Value = ToolsMgr.CountToKorM(Rules.TotalWarriorFighting);
        mTxtOwnDiamond.Value = ToolsMgr.CountToKorM(Rules.Diamond);
        mTxtGoldPerSec.Value = "+" + ToolsMgr.PerSecond(Rules.TotalIncomePerSecond);
        UpdateGold();
    }

    private void UpdateGold() => mTxtOwnGold.Value = ToolsMgr.CountToKorM(Rules.Gold);

    /// <summary>Lays the buttons edge to edge, the selected one wider.</summary>
    private void UpdateBottom(float seconds)
    {
        // Positions count from the middle of the bar, and x is the left edge of the next tab. With
        // a bar 1080 wide and the third tab widened from 200 to 280, the edges are -540, -340,
        // -140, 140 and 340, and x ends at 540.
        var x = -mBottomPanel.Width / 2;
        for (var i = 0; i < mListBtn.Count; i++)
        {
            var selected = i == (int)mSelectFormType;
            var widening = selected ? mSelectBtnScale.X : 1;
            if (selected)
                Glide(mSelect).MoveXTo(x, seconds).Eased(nowEase);
            Place(mListBtn[i], new Vector2(x, mListBtn[i].LocalPosition.Y), widening);
            Place(mListBtnIcon[i], new Vector2(x, (selected ? mSelectIconPos : mBtnIconPos).Y), widening);
            // Narrows the selected icon by as much as its holder is widened, so the picture is not
            // stretched.
            Glide(mListIcon[i]).ScaleXTo(selected ? mSelectBtnIconScale.X : 1, seconds).Eased(nowEase);
            mListBtnText[i].SetActive(selected);
            // Width leaves out the scale, so the widening is multiplied in here.
            x += widening * mListBtn[i].Width;
        }

        void Place(UiRect part, Vector2 at, float widening)
        {
            Glide(part).MoveTo(new Vector3(at, 0), seconds).Eased(nowEase);
            // Called without Glide, which would kill the move started on the line above.
            part.ScaleXTo(widening, seconds).Eased(nowEase);
        }
    }
}
