/*
 * Offers two answers to an event and gives the rewards of the one tapped. The form owns two
 * EventOption components, which Build turns into buttons and OnShow fills from the event's config
 * row. A tapped option does the rest by itself: it closes the form, shows the outcome and ends the
 * event.
 */
namespace Hearthline.Game;

/// <summary>A town event with two ways to answer it.</summary>
public sealed class FormEventOption : EventForm
{
    /// <summary>
    /// Made along with the form, because Build needs them before OnShow gives them their contents.
    /// </summary>
    private readonly EventOption[] eventOption = [new(), new()];

    public void OnQuitEventClick() => OnClickClose();

    protected override void OnShow()
    {
        // Sets the group and the id, which the lines below depend on.
        base.OnShow();
        var row = Rules.GetEventOptionConfig(eventId)!;
        Tell(row.eventName, row.eventDesc);
        (eventOption[0].optionDesc.Key, eventOption[1].optionDesc.Key) = (row.optionDesc1, row.optionDesc2);
        eventOption[0].SetReward(row.rewards1, row.resultDesc1, eventGroupId);
        eventOption[1].SetReward(row.rewards2, row.resultDesc2, eventGroupId);
    }

    [Template("Prefab/Form/FormEventOption")]
    private static Node Build(FormEventOption form) =>
        form.BuildDialog(
                eEventPointType.Option,
                420,
                form.eventOption[0].Build(Tone.Go).Named("Option1"),
                form.eventOption[1].Build(Tone.Gem).Named("Option2")
            )
            .OnClose(form, static f => f.OnQuitEventClick());
}

/// <summary>One answer to a choice event, with its drop groups and the text that tells what came of it.</summary>
public sealed class EventOption : Component
{
    /// <summary>
    /// Created by Build; the form sets its key directly at each opening.
    /// </summary>
    public Text optionDesc = null!;
    private int[] mRewards = [];
    private string mDesc = "";
    private int mEventGroupId;

    /// <summary>
    /// Replaces all that the last event left here, so the same two options serve one opening after
    /// another.
    /// </summary>
    public void SetReward(int[] rewards, string desc, int eventGroupId) =>
        (mRewards, mDesc, mEventGroupId) = (rewards, desc, eventGroupId);

    public void OnOptionClick()
    {
        Cue.Click();
        // The form has to be popped before the reward form is pushed, or PopForm would take the
        // newly opened one.
        Forms.PopForm();
        // The drops are drawn at the tap, not at the opening as for a dispatch.
        Forms.pushPopForm<FormEventRewardInfo>(Rules.GetDropGroupConfigIndexs(mRewards), mDesc);
        EventPointManager.Instance.RemoveActiveEventGroup(mEventGroupId);
    }

    internal Node Build(Tone tone) =>
        Kit.Button(tone, Kit.Label(out optionDesc, Font.Number))
            .Wide(780)
            .With(this)
            .OnTap(this, static option => option.OnOptionClick());
}
