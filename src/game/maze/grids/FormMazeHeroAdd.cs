/*
 * Offers the stored heroes as cards and adds the chosen one to the maze team. OnShow loads the
 * offer and clears the choice, a tap on a card keeps its index and redraws, and hiring spends the
 * offer and advances the maze. Cards and heroes are matched by index.
 */
namespace Hearthline.Game;

/// <summary>A camp of heroes, one of whom joins the maze team until the period ends.</summary>
public sealed class FormMazeHeroAdd : MazeGridForm
{
    public const int SlotCount = 3;

    private readonly List<MazeWarriorSlot> mListWarriorSlot = [];
    private List<WarriorData> mListWarriorData = [];
    private int mSelectIndex = -1;

    /// <summary>
    /// With two stored heroes and three cards this is false: the cards are hidden, taps are
    /// ignored, and OnReset never indexes past the heroes.
    /// </summary>
    private bool HasOffer => IsOn(eMazeGridType.HeroAdd) && mListWarriorData.Count == mListWarriorSlot.Count;

    public void OnClickWarriorSlot(int index)
    {
        if (!HasOffer || index < 0 || index >= mListWarriorSlot.Count)
            return;
        mSelectIndex = index;
        OnReset();
    }

    public void OnClickHire()
    {
        // ElementAtOrDefault gives null for the initial -1, so a press without a choice ends in
        // the tip and leaves the pop-up open.
        if (mListWarriorData.ElementAtOrDefault(mSelectIndex) is not { } hero)
        {
            Cue.Tip("str_please_select_a_hero");
            return;
        }
        Rules.AddWarrior2Maze(hero.mWarriorID, hero.mLvl, hero.mStar);
        Forms.PopForm();
        Rules.removeMazeHeroAddData();
        Rules.AddMazeProgress();
    }

    protected override void OnShow() => (mListWarriorData, mSelectIndex) = (Rules.getMazeHeroAddData() ?? [], -1);

    protected override void OnReset()
    {
        foreach (var (index, slot) in mListWarriorSlot.Index())
        {
            slot.Node.SetActive(HasOffer);
            if (!HasOffer)
                continue;
            slot.SetItemData(MazeWarriorSlot.DataOf(mListWarriorData[index]));
            slot.Dirty(true);
            // The card's own OnReset turns this frame off, so the choice is marked only after the
            // card has been told to redraw.
            slot.mSelect.SetActive(index == mSelectIndex);
        }
    }

    [Template("Prefab/Form/FormMazeHeroAdd")]
    private static Node Build(FormMazeHeroAdd form) =>
        Kit.Dialog(
            "str_maze_hire_title",
            Greeting(MazeFinds.HeroAdd, "str_maze_hire_desc"),
            Kit.Row(Enumerable.Range(0, SlotCount).Select(form.BuildSlot)),
            Kit.Space(0),
            Kit.Button("str_maze_hire").Large().Named("Hire").OnTap(form, static f => f.OnClickHire())
        );

    private Node BuildSlot(int index)
    {
        var card = MazeWarriorSlot.Build(out var slot).Named($"Hero{index}");
        mListWarriorSlot.Add(slot);
        return card.OnTap(this, index, static (f, i) => f.OnClickWarriorSlot(i));
    }
}
