/*
 * Turns spare armour into the next piece, one recipe per call: the first in the config that has
 * enough pieces and whose whole batch the player can afford.
 */
namespace Hearthline.Tools;

/// <summary>Compounds the armour that nobody wears.</summary>
internal sealed class Forging(Player player) : Activity(player)
{
    private const int PiecesPerCompound = 3;

    public override bool TryOnce()
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound))
            return false;
        if (Rules.GetAllArmorConfigData().Find(CanMake) is not { } recipe)
            return false;
        Player.Diary.Note($"forge {Yield(recipe)} of armour {recipe.armorID}");
        // The argument of Expect is worked out after the taps before it, so it sees the stock left
        // by the compounding.
        Player
            .OpenTab(MainFormSwitchType.ArmorEnhance)
            .Tap($"ArmorPage/Body/{(eArmorPosType)recipe.armorType}")
            .TapCell<ArmorEhanceSelectItemData>(cell => cell.mConfig == recipe)
            .Tap("Workbench/Max")
            .Tap("Workbench/Compound")
            .Expect(Yield(recipe) == 0);
        return true;
    }

    /// <summary>
    /// Whole batches only: 7 spare pieces yield 2, and one is left over.
    /// </summary>
    private int Yield(ArmorConfigData recipe) =>
        Rules.GetArmorCountByID(recipe.compCostArmorID, true) / PiecesPerCompound;

    private bool CanMake(ArmorConfigData recipe) =>
        Yield(recipe) is > 0 and var count && Player.Affords(recipe.compCostGold * count);
}
