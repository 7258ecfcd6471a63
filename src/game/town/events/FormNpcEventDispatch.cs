/*
 * Lists the heroes who can go on one dispatch and hands the tapped one to the opener. OnShow has
 * to run before OnReset, because it reads the event id from param and loads the config that the
 * list is filtered by. A tap on a card calls the callback and then closes the form.
 */
namespace Hearthline.Game;

/// <summary>Picks the hero for a dispatch. Opened with the event id and a callback for the hero's id and picture.</summary>
public sealed class FormNpcEventDispatch : Form
{
    private UIItemGrid mNpcGrid = null!;
    private Action<int, string>? OnNpcSelected;
    private EventDispatchConfigData config = null!;
    private int eventId;

    /// <summary>The heroes who are at home, and strong and rare enough.</summary>
    public static IEnumerable<WarriorConfigData> HeroesFor(EventDispatchConfigData dispatch) =>
        from hero in Rules.DicWarriorData
        let row = Rules.getWarriorConfigData(hero.Key)!
        where !Rules.IsWarriorEventDispatched(hero.Key)
        where hero.Value.FightingValue >= dispatch.condition[0] && row.warriorQuality >= dispatch.condition[1]
        select row;

    /// <summary>
    /// A null cell, or one without hero data, is ignored and leaves the form open.
    /// </summary>
    public void OnNpcGridSelect(UIItemSlot? cell)
    {
        if (cell?.GetItemData<NpcEventDispatchData>()?.mNpcConfig is not { } hero)
            return;
        OnNpcSelected?.Invoke(hero.warriorID, hero.warriorIcon);
        OnClickClose();
    }

    protected override void OnCreate() => mNpcGrid._OnSelect = OnNpcGridSelect;

    /// <summary>
    /// The first parameter must be an int, or the cast throws. A second one of another type becomes
    /// null, and a tap then only closes the form.
    /// </summary>
    protected override void OnShow()
    {
        (eventId, OnNpcSelected) = ((int)param[0], param[1] as Action<int, string>);
        config = Rules.GetEventDispatchConfig(eventId)!;
    }

    /// <summary>
    /// Both limits are inclusive: with a condition of [500, 3], a hero with a fighting value of 500
    /// and quality 3 is listed. The list is filled once per reset and does not follow later
    /// changes.
    /// </summary>
    protected override void OnReset() =>
        mNpcGrid.DataProvider = [.. HeroesFor(config).Select(hero => new NpcEventDispatchData(hero))];

    [Template("Prefab/Form/FormNpcEventDispatch")]
    private static Node Build(FormNpcEventDispatch form) =>
        Kit.Dialog(
            "str_dispatch_pick",
            Kit.List(out form.mNpcGrid, 3, NpcEventDispatchSlot.Build(), height: 1260).With(new SnugList())
        );
}

public sealed class NpcEventDispatchData(WarriorConfigData hero) : UIItemData
{
    public readonly WarriorConfigData mNpcConfig = hero;
}

public sealed class NpcEventDispatchSlot : HeroCardSlot
{
    public static Node Build() => new NpcEventDispatchSlot().BuildCard();

    protected override void OnReset()
    {
        if (GetItemData<NpcEventDispatchData>() is { } data)
            ShowHero(data.mNpcConfig);
    }
}
