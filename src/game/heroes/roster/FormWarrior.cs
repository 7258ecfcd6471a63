/*
 * Fills a grid with heroes and blank cards and opens the detail screen for an owned one. A tap and
 * the next and previous events both end in OpenWarriorInfo, which records the hero's place among
 * the owned cells. The events step from that place, so it must be set again after each opening.
 */
namespace Hearthline.Game;

/// <summary>The heroes tab: every collectable hero, the owned ones first. It also steps the detail screen through them.</summary>
public sealed class FormWarrior : Form
{
    /// <summary>
    /// Blank cells added after the heroes; they carry no record, so WarriorOwnSlot draws them as
    /// card backs.
    /// </summary>
    private const int FillerCount = 12;

    private UIItemGrid mOwnGrid = null!;
    private int nCurOpenWarriorIndex = -1;

    /// <summary>
    /// Read afresh from the grid at each use, because a redraw replaces the cells. Blank cells are
    /// left out, so positions count owned heroes only.
    /// </summary>
    private List<WarriorOwnData> Owned =>
        [.. (mOwnGrid.DataProvider ?? []).Cast<WarriorOwnData>().Where(cell => cell.mInfo is not null)];

    public void OpenWarriorInfo(WarriorOwnData warriorData)
    {
        // A tap on a blank card ends here.
        if (warriorData.mInfo is not { } hero)
            return;
        Forms.pushForm<FormWarriorInfo>(warriorData);
        // By id: the push has closed the last showing, and that rebuilt the cells.
        nCurOpenWarriorIndex = Owned.FindIndex(cell => cell.mInfo!.mWarriorID == hero.mWarriorID);
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_WARRIOR] = _ => Dirty(true);
        CtorEvent()[GameEvent.WARRIORINFO_OPEN_NEXT] = _ => OpenAt(nCurOpenWarriorIndex + 1);
        CtorEvent()[GameEvent.WARRIORINFO_OPEN_PRE] = _ => OpenAt(nCurOpenWarriorIndex - 1);
        mOwnGrid._OnSelect = cell =>
        {
            Cue.ClickThrough();
            if (cell?.GetItemData<WarriorOwnData>() is { } hero)
                OpenWarriorInfo(hero);
        };
    }

    protected override void OnReset()
    {
        mOwnGrid.DataProvider =
        [
            .. HeroRows.Collectable(),
            .. Enumerable.Range(0, FillerCount).Select(_ => new WarriorOwnData()),
        ];
        RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanSkillLvlup);
    }

    [Template("Prefab/Page/Heroes")]
    private static Node Build(FormWarrior form)
    {
        var legend = Kit.Row(Kit.Icon("flag", 54), Kit.Label("str_roster_line_up", Font.Caption.Soft)).Gap(8);
        var cards = Kit.Column(legend, Kit.Grid(out form.mOwnGrid, 3, WarriorOwnSlot.Build()))
            .Gap(12)
            .Pad(0, Theme.Gap);
        return Kit.TabPage()
            .Holding(Kit.Scroll(cards).Named("Roster").Fill(0, Theme.HeaderHeight, 0, Theme.TabBarHeight - 18));
    }

    /// <summary>
    /// Wraps at both ends. With 5 heroes, next from 4 gives 5 % 5 = 0, and previous from 0 gives
    /// -1, which picks the last. With none owned it does nothing.
    /// </summary>
    private void OpenAt(int position)
    {
        if (Owned is { Count: > 0 } owned)
            OpenWarriorInfo(position < 0 ? owned[^1] : owned[position % owned.Count]);
    }
}
