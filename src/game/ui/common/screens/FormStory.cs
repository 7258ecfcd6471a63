/*
 * Plays a chain of story lines, each naming the one after it. A tap moves mCurStoryConfig along
 * and marks the form dirty, and OnReset draws the current line. When the speaker changes, Enter
 * slides in one box and lifts the other, and Speak then writes the words. After the last line the
 * form closes and opens the battle or its result, depending on storyType.
 */
namespace Hearthline.Game;

/// <summary>
/// A conversation before or after a battle, in two speech boxes that take turns. It is opened with the first line's id,
/// the mission's id and an <see cref="eStoryType"/>.
/// </summary>
public sealed partial class FormStory : Form
{
    // Each holds the left box's and then the right box's.
    public Transform[] mTransDialog = new Transform[2];
    public Image[] mNpcIcon = new Image[2];
    public Text[] mTxtName = new Text[2];
    public Text[] mTxtDialog = new Text[2];

    public Text mTxtNextBtn = null!;
    public float enterDuring = 0.3f;

    /// <summary>
    /// The places that Build gave the left and the right box, read in OnCreate before a tween moves
    /// them. A box enters at the bottom height and rises to the top one when the other takes over.
    /// </summary>
    private Vector3 topDialogPos;
    private Vector3 bottomDialogPos;
    private int mMissionID;
    private StoryConfigData? mCurStoryConfig;
    private eStoryType storyType;
    /// <summary>
    /// Null until a line has been drawn, which tells OnReset to begin on the left.
    /// </summary>
    private string? mLastNpcName;
    private int mLastDialogIndex;

    /// <summary>
    /// Null without a current line, with a next of 0, or for an id that has no config; each of
    /// these ends the talk.
    /// </summary>
    private StoryConfigData? NextLine =>
        mCurStoryConfig is { next: not 0 } line ? Rules.GetStoryConfigData(line.next) : null;

    public void OnNextBtnClick()
    {
        if (NextLine is { } line)
        {
            mCurStoryConfig = line;
            Dirty(true);
            return;
        }
        // PopForm names no form here, so it runs before the next one is pushed, or it could close
        // that one instead.
        Forms.PopForm();
        if (storyType == eStoryType.BattleBefore)
        {
            Forms.pushForm<FormFighting>(mMissionID);
            // Set only when the talk has been tapped through to its end. OnShow clears it, so a
            // talk left halfway does not count as played.
            Rules.IsStoryBeforePlayed = true;
        }
        else
            Forms.pushPopForm<FormFightingEnd>(FormEndType.Suc, mMissionID, EndFailType.Null);
    }

    protected override void OnCreate()
    {
        // Once a line is drawn, this event draws it again in place: the speaker is the same, so no
        // box moves, but the typing starts over.
        CtorEvent()[GameEvent.UPDATE_FORM_STORY] = _ => OnReset();
        (topDialogPos, bottomDialogPos) = (mTransDialog[0].LocalPosition, mTransDialog[1].LocalPosition);
    }

    protected override void OnShow()
    {
        (mLastNpcName, mLastDialogIndex) = (null, 0);
        mCurStoryConfig = Rules.GetStoryConfigData((int)param[0]);
        (mMissionID, storyType) = ((int)param[1], (eStoryType)param[2]);
        if (storyType == eStoryType.BattleBefore)
            Rules.IsStoryBeforePlayed = false;
        SetScene();
        Node.MoveToLast();
        // Hidden so that the first Enter finds no other box to lift.
        foreach (var box in mTransDialog)
            box.Node.SetActive(false);
    }

    protected override void OnReset()
    {
        mTxtNextBtn.Key = NextLine is null ? "str_click_any_2_close" : "str_click_any_2_continue";
        // On the last line the tap closes the talk, and Escape stands in for it; before that it only turns a page.
        _next.LeadsBack = NextLine is null;
        if (mCurStoryConfig is not { } line)
            return;
        // Sides follow changes of speaker, not the speakers themselves. For A, A, B, C the first A
        // enters at 0, the second stays, B takes 1 - 0 = 1 and C takes 1 - 1 = 0.
        if (line.npcName != mLastNpcName)
            Enter(mLastNpcName is null ? 0 : 1 - mLastDialogIndex);
        mLastNpcName = line.npcName;
        Speak(mLastDialogIndex, line);
    }

    private void Enter(int side)
    {
        var (box, other) = (mTransDialog[side], mTransDialog[1 - side]);
        if (other.Node.Active)
        {
            other.MoveYTo(topDialogPos.Y, enterDuring).Eased(Ease.InOutCubic);
            mTxtDialog[1 - side].Node.Get<TypewriterEffect>()?.StopEffect();
        }
        // The box may still be rising from its last turn, and that tween would pull it away from
        // the bottom, where it is about to be placed.
        box.Node.KillTweens();
        box.Node.SetActive(true);
        box.LocalPosition = new Vector3(side == 0 ? -this.Rect.Width : this.Rect.Width, bottomDialogPos.Y, 0);
        box.MoveXTo(0, enterDuring).Eased(Ease.InOutCubic);
        mLastDialogIndex = side;
    }

    private void Speak(int side, StoryConfigData line)
    {
        mNpcIcon[side].Sprite = Sprites.Npc(line.npcRes);
        mTxtName[side].Value = Localization.Get(line.npcName);
        // Written before the effect starts, so that the typing runs over the new words.
        mTxtDialog[side].Value = Localization.Get(line.npcTalk);
        mTxtDialog[side].Node.Get<TypewriterEffect>()?.StartEffect();
    }
}
