/*
 * Keeps a hero's skill charge in the slider itself and derives the button's look from it. OnReset
 * binds the slot to a player and sets the starting charge, updateSkillSlider adds to it and
 * switches between the gauge and the ready effects, and OnClickSkill starts the skill and empties
 * the slider through Discharge. OnReset must come first, since taps are ignored without a player.
 */
using static Hearthline.Game.Kit;

namespace Hearthline.Game;

/// <summary>A hero's button on the battle screen. Its charge fills with time and kills, and a tap spends it on the skill.</summary>
public sealed class FightingWarriorSlot : Component
{
    private const int SkillGuideID = 32;

    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Slider mSliderSkill = null!;
    private Node mObjSkill = null!;
    private Node mObjSkillParticle = null!;
    private Image _skillIcon = null!;
    private PlayerBehaviour? mPlayer;

    public float Charge => mSliderSkill.Value;

    public static Node Build()
    {
        var slot = new FightingWarriorSlot();
        var halo = Drawn(new Tile(Theme.Lamplight, 42), 212, 216).Blink(0.2f, 0.35f);
        var ready = Layer(
            Icon(out slot._skillIcon, 96).On(Anchor.TopRight, -30, 0).Bob(14, 0.35f),
            Tag("str_skill_ready", Tone.Go).On(Anchor.Bottom, 0, 32).Scaled(1.2f).Pulse(1.1f, 0.35f)
        );
        return Box(
                204,
                222,
                Box(168, 168, Glow(480), Rays(460), halo, Burst(300, count: 10))
                    .At(Anchor.Top)
                    .As(out slot.mObjSkillParticle),
                Cell(out slot.mImgQuality, out slot.mImgIcon, 168).On(Anchor.Top, 0, -84),
                Gauge(out slot.mSliderSkill, Tone.Gem, 36).Wide(168).At(Anchor.Bottom, 0, 10),
                ready.As(out slot.mObjSkill)
            )
            .With(slot)
            .OnTap(slot, static s => s.OnClickSkill());
    }

    public WarriorConfigData? getPlayerWarriorConfig() => mPlayer?.getPlayerWarriorConfig();

    public void OnReset(PlayerBehaviour inPlayer, float nowSkill)
    {
        mPlayer = inPlayer;
        // Without a hero's config the slot keeps its previous look and charge.
        if (getPlayerWarriorConfig() is not { } hero)
            return;

        mImgQuality.Sprite = Sprites.UI(ToolsMgr.getNpcQualityRes100((eQuality)hero.warriorQuality));
        mImgIcon.Sprite = Sprites.Icon(hero.warriorHead);
        if (Rules.getSkillConfigData(hero.skillID) is { } skill)
            _skillIcon.Sprite = Sprites.Icon(skill.skillRes);
        (mSliderSkill.Max, mSliderSkill.Value) = (hero.skillValue, nowSkill);
        // Adding 0 only refreshes the look. It can't play the sound, because a charge below Max
        // stays below it.
        updateSkillSlider(0);
    }

    /// <summary>Adds to the charge.</summary>
    public void updateSkillSlider(float nowSkill)
    {
        // The sound marks the step over the limit. With a Max of 1, going from 0.9 to 1.1 plays
        // it, and further gains on a full charge don't.
        if (Charge < mSliderSkill.Max && Charge + nowSkill >= mSliderSkill.Max)
            Cue.Sound("sound_battle_skill_Release");
        mSliderSkill.Value += nowSkill;
        var isReady = Charge >= mSliderSkill.Max;
        mObjSkill.SetActive(isReady);
        mObjSkillParticle.SetActive(isReady);
        mSliderSkill.Node.SetActive(!isReady);
        mImgQuality.Node.Scaled(isReady ? 1.1f : 1);
        // The guide has copied this slot by now, and it is the copy that keeps the charge and fires the skill.
        if (isReady && ToolsMgr.ShowGuide(SkillGuideID, true, 0))
            Discharge();
    }

    public void OnClickSkill()
    {
        // The pattern also fails on null, so a tap does nothing while there is no player or a cast
        // is running.
        if (mPlayer is not { IsCasting: false })
            return;
        Cue.ClickThrough();
        if (Charge < 1)
        {
            // The battle screen has its own note for this; a slot placed outside that screen falls
            // back to a general tip.
            if (Node.GetInParents<FormFighting>() is { } screen)
                screen.ShowStillCharging();
            else
                Cue.Tip("str_skill_not_ok");
            return;
        }
        mPlayer.doStartSkill();
        Discharge();
    }

    /// <summary>
    /// Setting the slider alone would leave the ready effects on, so the look is refreshed too.
    /// With a Max above 0 the emptied slot isn't ready, and the refresh doesn't lead back here.
    /// </summary>
    private void Discharge()
    {
        mSliderSkill.Value = 0;
        updateSkillSlider(0);
    }
}
