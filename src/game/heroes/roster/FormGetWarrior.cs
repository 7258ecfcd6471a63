/*
 * Steps through a list of hero rows given as the form's first parameter. OnShow starts at the
 * first, and OnReset grants and draws the current one. Closing and the free upgrade both go
 * through RevealNext, which moves the index and asks for a redraw; the form closes only once no
 * row is left.
 */
namespace Hearthline.Game;

/// <summary>Reveals the heroes that fragments have completed, one by one. Each joins the roster as they appear.</summary>
public sealed partial class FormGetWarrior : Form
{
    private const int freeUpgrade2Lvl = 10;
    private const int NewHeroGuide = 44;
    private const string UpgradeLabel = "lvlup10free";

    private Text mTxtName = null!;
    private Text mTxtQualityName = null!;
    private Image mImgQuality = null!;
    private Text mTxtFreeUpgrade2Lvl = null!;
    private Transform transModleRoot = null!;
    private Node goEff = null!;
    private Node? goCurWarrior;
    private List<WarriorConfigData>? mListNewWarrior;
    private int mNowWarriorIndex;

    /// <summary>
    /// Null when there is no list or the index has run past its end, which is how the other methods
    /// learn that the reveal is over.
    /// </summary>
    private WarriorConfigData? Newcomer => mListNewWarrior?.ElementAtOrDefault(mNowWarriorIndex);

    public override void OnClickClose()
    {
        if (RevealNext())
            return;
        base.OnClickClose();
        FormMain.OfferGuide(NewHeroGuide);
    }

    public void OnClickUpgrade()
    {
        // The id is taken before the video starts, so the reward goes to the hero who was on show
        // at the tap.
        if (Newcomer is not { warriorID: var id })
            return;
        goEff.SetActive(false);
        SDKMgr.Event(EventId.Level10Ad_click, UpgradeLabel, $"{id}");
        SDKMgr.ShowRewardVideo(() => Upgrade(id), () => goEff.SetActive(true));
    }

    protected override void OnShow()
    {
        mListNewWarrior = param.FirstOrDefault() as List<WarriorConfigData>;
        mNowWarriorIndex = 0;
    }

    protected override void OnReset()
    {
        if (Newcomer is not { } row)
            return;
        Cue.Sound("sound_ui_reward_newhero");
        // A second redraw of the same hero must not take the fragments again.
        if (Rules.getWarriorDataByID(row.warriorID) is null)
        {
            Rules.AddWarrior(row.warriorID, 1, 0, false);
            Rules.ModifyItem(row.fragmentID, -row.unlockFragCount, true);
        }
        // Read after the grant above, since a hero who is new has no record before it.
        var hero = Rules.DicWarriorData[row.warriorID];
        goCurWarrior = _pedestal.Present(row, hero);
        Pedestal.Arm(goCurWarrior, hero);
        mTxtName.Key = row.warriorName;
        ToolsMgr.GetQualityName(row.Quality, eQualityNameType.Warrior, mTxtQualityName);
        mImgQuality.Sprite = Sprites.UI(ToolsMgr.getWarriorNameBgQualityRes(row.Quality));
        PlayEntrance(row);
        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }

    private void Upgrade(int heroID)
    {
        goEff.SetActive(true);
        SDKMgr.Event(EventId.Level10Ad_confirm, UpgradeLabel, $"{heroID}");
        // Adds 10 - 1 = 9 levels, which takes a hero from level 1 to 10.
        Rules.AddWarriorLvl(heroID, freeUpgrade2Lvl - 1, true);
        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        // At the end of the list, OnClickClose calls RevealNext once more; the index is still past
        // the end, so it goes on to close.
        if (!RevealNext())
            OnClickClose();
    }

    private bool RevealNext()
    {
        mNowWarriorIndex++;
        if (Newcomer is null)
            return false;
        Dirty(true);
        return true;
    }
}
