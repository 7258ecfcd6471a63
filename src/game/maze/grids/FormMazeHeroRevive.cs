/*
 * Shows the hero passed as the first argument and, on the button, closes and advances the maze.
 * OnShow turns the argument into slot data; where that gives null, the card is hidden and the
 * button does nothing.
 */
namespace Hearthline.Game;

/// <summary>Offers to bring a hero round. Its argument is the hero's record; no grid opens it.</summary>
public sealed class FormMazeHeroRevive : MazeGridForm
{
    private WarriorOwnSlot mReviveHero = null!;
    private WarriorOwnData? mWarriorSlotData;

    public void OnClickRevive()
    {
        if (mWarriorSlotData is not null)
            MoveOn();
    }

    protected override void OnShow()
    {
        // A null or empty param, or a first argument of another type, fails the pattern instead of
        // throwing.
        mWarriorSlotData = param is [WarriorData hero, ..] ? MazeWarriorSlot.DataOf(hero) : null;
        mReviveHero.SetItemData(mWarriorSlotData);
        mReviveHero.Dirty(true);
        mReviveHero.Node.SetActive(mWarriorSlotData is not null);
    }

    [Template("Prefab/Form/FormMazeHeroRevive")]
    private static Node Build(FormMazeHeroRevive form) =>
        Kit.Dialog(
            "str_maze_revive_title",
            Nook(540, WarriorOwnSlot.Build().With(new UiGroup { IgnoresTaps = true }).Out(out form.mReviveHero)),
            Kit.Paragraph("str_maze_revive_desc"),
            Kit.Button("str_maze_revive").Large().Named("Revive").OnTap(form, static f => f.OnClickRevive())
        );
}
