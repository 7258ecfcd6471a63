/*
 * Sets up the gun list and the gun enhancing form in a town whose profile owns a fixed set of
 * guns. Armoury builds that town, and Enhancing opens its form on the gun at one index of
 * ListOwnEquip. The shots pick guns by index, so a change to the guns in Armoury can change which
 * gun they show.
 */
namespace Hearthline.Tools;

/// <summary>The two gun screens, which nothing in the game opens.</summary>
internal static class GunShots
{
    private const int WrensGun = 50011;
    private const int VespersGun = 50012;

    [Shot("FormEquipList")]
    private static Harness List()
    {
        // Both guns are put on before the form opens, so it is built with them already in use.
        var game = Armoury();
        game.Rules.UseEquip(game.Hero(Wren), game.Rules.ListOwnEquip[1]);
        game.Rules.UseEquip(game.Hero(Vesper), game.Rules.ListOwnEquip[2]);
        return game.Open<FormEquipList>(game.Hero(Wren)).Tap("List/Slot(1)");
    }

    [Shot("FormEquipList-empty")]
    private static Harness Empty()
    {
        var game = Harness.InTown();
        return game.Open<FormEquipList>(game.Hero(Wren));
    }

    [Shot("FormEquipEnhance")]
    private static Harness Level() => Enhancing(0).Tap("Fill").Tap("Materials/Slot(6)");

    [Shot("FormEquipEnhance-star", 0)]
    [Shot("FormEquipEnhance-last-star", 2)]
    private static Harness Star(int gun) => Enhancing(gun).Tap("StarTab/Normal").Tap("Materials/Slot");

    private static Harness Enhancing(int index)
    {
        var game = Armoury();
        var gun = game.Rules.ListOwnEquip[index];
        return game.Open<FormEquipEnhance>(
            new StorageEquipData { mConfig = game.Rules.getEquipConfigData(gun.mEquipID)!, mInfo = gun }
        );
    }

    private static Harness Armoury() =>
        Harness.InTown(profile =>
        {
            profile.WithHero(Vesper).WithGun(VespersGun, 12, 2).WithGun(WrensGun, 8, 1).WithGun(VespersGun, 40, 5);
            // VespersGun stands twice in this list and twice in the line above, so the profile is
            // given four of that gun.
            foreach (
                var id in (int[])[VespersGun, WrensGun, 50021, 50031, VespersGun, 50041, 50061, 50071, 50081, 50091]
            )
                profile.WithGun(id);
        });
}
