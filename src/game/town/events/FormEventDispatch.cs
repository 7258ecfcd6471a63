/*
 * Lets the player pick a hero for a dispatch event and send them off. OnShow fills in the texts
 * and makes sure the group has a record with its rewards. The hero button opens the list of
 * heroes, which reports the choice back through OnNpcSelected, and the send button starts the
 * countdown through EventPointManager and closes the form. The event stays active after that,
 * until its rewards are collected.
 */
namespace Hearthline.Game;

/// <summary>A town event that asks for a hero's time. Its rewards are rolled at the first opening and kept.</summary>
public sealed class FormEventDispatch : EventForm
{
    private Text conditionDesc = null!;
    private Button dispatchBtn = null!;
    private Button warriorBtn = null!;
    private Image plusImage = null!;
    private Image warriorImage = null!;
    private EventDispatchConfigData config = null!;
    /// <summary>
    /// Zero means that no hero is chosen yet.
    /// </summary>
    private int warriorId;

    public void OnWarriorBtnClick()
    {
        // Asks first whether any hero meets the condition, so the player gets a tip instead of an
        // empty list.
        if (FormNpcEventDispatch.HeroesFor(config).Any())
            Forms.pushPopForm<FormNpcEventDispatch>(eventId, (Action<int, string>)OnNpcSelected);
        else
            Cue.Tip("str_eventdispatch_havenohero");
    }

    /// <summary>
    /// Called by the hero list. The portrait is taken from the hero's own config row.
    /// </summary>
    public void OnNpcSelected(int hero, string picture)
    {
        var head = Rules.getWarriorConfigData(hero)!.warriorHead;
        warriorImage.Sprite = Sprites.Icon(head);
        Choose(hero);
    }

    public void OnDispatchBtnClick()
    {
        if (warriorId == 0)
        {
            Cue.Tip("str_no_dispatch_warrior");
            return;
        }
        // The dispatch has to start before the countdown is opened, because CDTimeItem reads its
        // end time from the record at once.
        EventPointManager.Instance.UpdateDispatchEventData(eventGroupId, warriorId);
        Forms.SendUIEvent(GameEvent.OPEN_CD_TIME, eventGroupId);
        // Takes away only the marker. RemoveActiveEventGroup would also delete the dispatch that
        // has just begun.
        Forms.SendUIEvent(GameEvent.REMOVE_EVENT_POINT_ENTRY, eventGroupId);
        OnClickClose();
    }

    public void OnQuitEventClick() => OnClickClose();

    protected override void OnShow()
    {
        // Has to come first, as it reads the group and the id that everything below uses.
        base.OnShow();
        // Forgets a hero picked at an earlier opening.
        Choose(0);
        config = Rules.GetEventDispatchConfig(eventId)!;
        Tell(config.eventName, config.eventDesc);
        // The condition holds the least fighting capacity and then the quality, and a negative
        // number means no demand. With 500 and -1 only the fighting capacity is written.
        var (fighting, quality) = (config.condition[0], config.condition[1]);
        conditionDesc.Value =
            (fighting < 0 ? "" : $"{Localization.Get("str_fighting_capacity")}:{fighting}   ")
            + (quality < 0 ? "" : $"{Localization.Get("str_quality")}:{ToolsMgr.getColorQulityString(quality)}   ");
        // Rolls only when the group has no record, or closing and reopening the form would let the
        // player draw again for better rewards.
        if (!Rules.GetEventDispatchData().ContainsKey(eventGroupId))
            EventPointManager.Instance.AddDispatchEventData(
                eventGroupId,
                Rules.GetDropGroupConfigIndexs(config.rewards)
            );
    }

    /// <summary>
    /// Keeps the number and the pictures in step: the plus sign shows for zero, the portrait for
    /// any hero.
    /// </summary>
    private void Choose(int hero)
    {
        warriorId = hero;
        plusImage.Node.SetActive(hero == 0);
        warriorImage.Node.SetActive(hero != 0);
    }

    [Template("Prefab/Form/FormEventDispatch")]
    private static Node Build(FormEventDispatch form) =>
        form.BuildDialog(
                eEventPointType.Dispatch,
                420,
                Kit.Inset(
                    Kit.Row(
                        Kit.Button(
                                Tone.Gem,
                                Kit.Icon("plus").Out(out form.plusImage).Pulse(),
                                Kit.Icon(out form.warriorImage, 150)
                            )
                            .Named("ChooseHero")
                            .Sized(180, 186)
                            .Out(out form.warriorBtn)
                            .OnTap(form, static f => f.OnWarriorBtnClick()),
                        Kit.Column(Kit.Label("str_dispatch_needs", Font.Heading), Kit.Paragraph(out form.conditionDesc))
                            .Gap(6)
                            .Left()
                            .Grow()
                    )
                ),
                Kit.Button("str_dispatch_send", Tone.Go, out form.dispatchBtn)
                    .Named("Send")
                    .Large()
                    .OnTap(form, static f => f.OnDispatchBtnClick())
            )
            .OnClose(form, static f => f.OnQuitEventClick());
}
