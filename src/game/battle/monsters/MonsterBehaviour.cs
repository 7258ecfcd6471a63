/*
 * Runs one monster from its setup to its death. setMonsterData fills it, paused and hidden;
 * setVisable shows it and pauseMonster lets it walk. OnFrame moves it towards its target until a
 * contact with the fail line sets mEnterFailArea, which switches walking to attacking. beHint
 * takes health and calls Die at zero, while a stun, held in mDicStatus by its end time, stops both
 * walking and attacking.
 */
namespace Hearthline.Game;

public enum eMonsterStatus
{
    Normal,

    /// <summary>Stunned.</summary>
    Vertigo,
}

/// <summary>A monster: it walks to the barrier and stands there, takes hits, can be stunned, and dies.</summary>
public sealed partial class MonsterBehaviour : Component, IContactListener
{
    private const float StunSeconds = 3;
    /// <summary>
    /// The time a full flash of 1 takes to fade; one of 0.7 is gone after about 0.08 seconds.
    /// </summary>
    private const float FlashSeconds = 0.12f;

    /// <summary>
    /// True while the body touches the fail line.
    /// </summary>
    public bool mEnterFailArea;

    /// <summary>What heroes aim at.</summary>
    public Transform? mBeHintPoint;

    /// <summary>How far to either side the monster can be pushed.</summary>
    public float edgeX = 4.5f;

    /// <summary>
    /// Holds end times, and only for Vertigo; an entry here is what makes IsStunned true.
    /// </summary>
    private readonly Dictionary<eMonsterStatus, DateTime> mDicStatus = [];
    private float mSpeed;
    private double mMaxHp;
    private double mHp;
    /// <summary>
    /// Starts true, so a monster stands still until pauseMonster(false).
    /// </summary>
    private bool mIsPause = true;
    private Animator mAnimator = null!;
    private MonsterConfigData? mConfigData;
    private Vector3 mTargetPos;
    private FieldBar mSliderHp = null!;

    /// <summary>Where the damage numbers spring from, in the monster's own space.</summary>
    private Vector3 posDamage;
    private Node vertigoAni = null!;
    private ModelLook _look = null!;
    private Collider _body = null!;
    private bool _isAttacking;

    public double Hp
    {
        get => mHp;
        private set
        {
            // Never below zero, so a hit larger than the health left ends at exactly 0. The bar
            // shows only on a monster that is hurt and alive.
            mSliderHp.Value = mHp = Math.Max(0, value);
            mSliderHp.Node.SetActive(mHp > 0 && mHp < mMaxHp);
        }
    }

    public double MaxHp => mMaxHp;

    public float Speed
    {
        get => mSpeed;
        // A slowdown can stop a monster but not send it backwards.
        set => mSpeed = MathF.Max(0, value);
    }

    public float Radius { get; private set; }

    public float Height { get; private set; }

    public bool IsStunned => mDicStatus.ContainsKey(eMonsterStatus.Vertigo);

    public float getMonsterSkillValue() => mConfigData?.skillValue ?? 0;

    public void setMonsterData(MonsterConfigData inData, double missionFighting, Vector3 movePos)
    {
        (mConfigData, mSpeed, mTargetPos) = (inData, inData.Speed, movePos);
        // Assigned from right to left: the maximum is set before Hp, whose setter compares with it
        // and so hides the bar at full health. An HpProp of 2 with a missionFighting of 500 gives
        // 1000.
        Hp = mSliderHp.Max = mMaxHp = inData.HpProp * missionFighting;
        (mEnterFailArea, mIsPause) = (false, true);
        mDicStatus.Clear();
        vertigoAni.SetActive(false);
        setVisable(false);
    }

    public void setVisable(bool isVisible)
    {
        Node.SetActive(isVisible);
        if (!isVisible)
            return;
        Node.Scaled(0.2f).Transform.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        // Each sets off a little later than the next, or a wave would march in step.
        After(
            Chance.Range(0f, 0.5f),
            () =>
            {
                // Asks about the stun when the delay is over, so a monster stunned meanwhile does
                // not start its walk animation. The delay holds back only the animation, not the
                // movement.
                mAnimator.SetBool("IsWalk", !IsStunned);
                mAnimator.SetFloat("WalkSpeed", 1);
            }
        );
    }

    /// <summary>
    /// A dead monster stays paused, even when the battle resumes the others.
    /// </summary>
    public void pauseMonster(bool isPause) => mIsPause = isPause || mHp <= 0;

    public void beHint(double damageValue, bool isCrit, Vector3 backAngle, float backDis)
    {
        // A dead monster takes no more hits, so Die runs once and no number springs from a body.
        if (damageValue <= 0 || mHp <= 0)
            return;
        var damage = isCrit ? damageValue * 2 : damageValue;
        // Shows the whole damage, doubled for a critical hit, even when less health is left: a
        // critical 50 prints 100 on a monster with 30.
        SceneMgr.Instance.mFighting.mDamageNumbers.Show(Transform, posDamage, damage, isCrit);
        Hp -= damage;
        // A boss is hit without a break, and would otherwise never show its colours.
        _look.Flash = Radius > 1 ? 0.14f : 0.7f;
        if (Chance.Range(0f, 1f) <= mConfigData!.hitProb)
        {
            mAnimator.Pulse("beHint");
            Cue.Sound("sound_battle_monster_obhit2");
        }
        // The push has its own roll, apart from the flinch above. It needs no bounds here, since
        // OnFrame brings the monster back between the edges and to the ground.
        if (backDis > 0 && backAngle != Vector3.Zero && Chance.Range(0f, 1f) <= mConfigData.hitBackProb)
            Transform.Position += backAngle * backDis;
        if (mHp <= 0)
            Die();
    }

    /// <summary>A stun runs on the wall clock, so slow motion does not lengthen it; a second one adds to the first.</summary>
    public void setStatus(eMonsterStatus status)
    {
        var stuns = status == eMonsterStatus.Vertigo;
        mAnimator.SetBool("IsWalk", !stuns);
        vertigoAni.SetActive(stuns && mHp > 0);
        // Counts on from the running stun's end: a second stun after 1 second moves the end from 3
        // to 6, leaving 5 seconds.
        if (stuns)
            mDicStatus[status] = mDicStatus.GetValueOrDefault(status, Clock.Now).AddSeconds(StunSeconds);
    }

    public bool removeStatus(eMonsterStatus status) => mDicStatus.Remove(status);

    /// <summary>
    /// Contacts with anything but the fail line leave the flag as it was, here and in
    /// OnContactExit.
    /// </summary>
    public void OnContactEnter(Contact contact) => mEnterFailArea |= contact.Other.Node.Tag == Arena.FailLineTag;

    public void OnContactExit(Collider other) => mEnterFailArea &= other.Node.Tag != Arena.FailLineTag;

    protected override void OnFrame()
    {
        var place = Transform.LocalPosition;
        if (!mIsPause && !mEnterFailArea && !IsStunned)
        {
            Transform.LookAt(mTargetPos);
            place += Transform.Forward * (mSpeed * Clock.Delta);
        }
        // Applied on every frame, paused or not, so pushes are held in too.
        Transform.LocalPosition = new(Math.Clamp(place.X, -edgeX, edgeX), 0, place.Z);
        // Flips only when the wanted state differs, so the animator is told once per change. A
        // stun at the line breaks the attack off, and it resumes afterwards.
        if (_isAttacking != (mEnterFailArea && !IsStunned))
            mAnimator.SetBool("IsAttack", _isAttacking = !_isAttacking);
        // Fades in unscaled time, so slow motion does not stretch it.
        _look.Flash = MathF.Max(0, _look.Flash - Clock.UnscaledDelta / FlashSeconds);
        if (mDicStatus.TryGetValue(eMonsterStatus.Vertigo, out var end) && end <= Clock.Now)
        {
            // setStatus only restores the animation and hides the stun effect; removing the entry
            // is what lets the monster move again.
            setStatus(eMonsterStatus.Normal);
            removeStatus(eMonsterStatus.Vertigo);
        }
    }

    private void Die()
    {
        mIsPause = true;
        // Shots no longer meet the body while the death animation plays.
        _body.Enabled = false;
        vertigoAni.SetActive(false);
        // The node is hidden by the callback, not at once, so that the death can be seen.
        mAnimator.SetBool("IsDead", true, () => Node.SetActive(false));
        SceneMgr.Instance.mFighting.ShowDeathPuff(Transform.Position, Radius);
        GameSoundMgr.Instance.PlaySound(mConfigData!.DieSound, false);
    }
}
