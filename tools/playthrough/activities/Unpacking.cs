/*
 * Uses up one kind of box per call, the whole stack at once, and leaves any other kind for the
 * next call.
 */
namespace Hearthline.Tools;

/// <summary>Opens the boxes in the storage.</summary>
internal sealed class Unpacking(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        var boxes = Rules.DicOwnItem.Keys.Where(id =>
            Rules.getItemCount(id) >= 1 && Rules.getItemConfigData(id)!.itemType == (int)eItemType.CanUse
        );
        if (boxes.ToList() is not [var box, ..])
            return false;
        // Read before anything is used: it is the mark that the slider must reach, and the stock
        // that must have shrunk afterwards.
        var count = Rules.getItemCount(box);
        Player.Diary.Note($"open {count} of box {box}");
        Player.OpenTab(MainFormSwitchType.Storage).TapCell<StorageItemData>(cell => cell.mConfig.itemID == box);
        var chosen = Game.Find("UseCount").GetInChildren<Slider>()!;
        Player
            .TapWhile("More", () => chosen.Value < count, () => chosen.Value)
            .Tap("Use")
            .Expect(Rules.getItemCount(box) < count);
        return true;
    }
}
