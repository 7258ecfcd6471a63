using static Hearthline.Game.VillageProps;

namespace Hearthline.Game;

/// <summary>The heroes' stores behind the barrier, the same on every field: the coins, and the pot they are melted in.</summary>
internal static class Camp
{
    /// <param name="glow">How strongly its fires light the ground; the darker the field, the more.</param>
    public static void Pitch(Landscape land, float glow)
    {
        var sack = Landscape.Prop(c => c.CoinSack(), detail: 1.8);
        land.Put(Landscape.Prop(MouldMeltingPot, detail: 1.6), -3.2, -1.55, .95);
        land.Put(sack, -3.75, 1.75, 1, -40);
        land.Put(Landscape.Prop(c => c.Barrel(), detail: 1.6), 3.85, 1.85);
        land.Put(sack, 3.2, -1.45, 1, 60);
        land.Put(Landscape.Prop(c => c.Crate()), 3.7, -.85, .9, 20);

        var fire = new Colour(1, .6f, .16f, glow);
        land.Lamps.Add(new(new(-3.2f, .6f, -1.55f), fire, 3.6f));
        foreach (var side in Landscape.Sides)
            land.Lamps.Add(
                new(
                    new(side * BarrierModel.LanternX, BarrierModel.LanternY, Arena.BarrierZ),
                    fire,
                    3.6f,
                    HasHalo: false
                )
            );
    }

    private static void MouldMeltingPot(Clay c)
    {
        c.Ball(0xFF7A2A, .16, .12, .16).Fade(0xFFD84E).Glow().Ink(.4).At(0, .06, .34).Ring(7);
        c.Lathe(Iron, (0, .1), (.3, .14), (.46, .36), (.4, .6), (0, .6));
        c.Torus(0x6C6A8C, .41, .06).At(0, .62, 0);
        c.Cylinder(Gold, .37, .04).Glow().Ink(0).At(0, .6, 0);
        c.Ball(0xFFF0A8, .06).Glow().Ink(0).At(.08, .64, .14).Ring(3);
        c.Capsule(Wood, .035, (0, .6, .1), (.3, 1.05, .4));
    }
}
