/*
 * Builds props as bare nodes and lays them out on two sheets through ModelSheet. Prop moulds a
 * still mesh from a description, while PosedBarrier takes the finished barrier model and sets its
 * animation to a given moment. Either way the node's name becomes the caption under its picture.
 */
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>The props that the battlefields and the town share.</summary>
internal static class PropShots
{
    /// <summary>
    /// Thirty-two props with one view each fill four rows of eight, in the order listed. ModelSheet
    /// divides its width of 1800 by the columns, so each cell is 225 pixels wide; more columns
    /// would shrink every picture.
    /// </summary>
    [Shot("Props")]
    private static SKImage Props() =>
        ModelSheet.Of(
            [
                Prop("Oak", c => c.Oak(0x62BE48, 1, 0xF0524D)),
                Prop("Birch", c => c.Birch(0xF5B92E)),
                Prop("Pine", c => c.Pine(0x2F8F66, snowy: true)),
                Prop("Willow", c => c.Willow(0x7DBB5A)),
                Prop("DeadTree", c => c.DeadTree(0x5E4C74)),
                Prop("Bush", c => c.Bush(0x4FAE4A, 1, 0xFFFFFF)),
                Prop("Stump", c => c.Stump()),
                Prop("FallenLog", c => c.FallenLog()),
                Prop("Tuft", c => c.Tuft(0x62BE48)),
                Prop("Flower", c => c.Flower(0xFFFFFF)),
                Prop("Sunflower", c => c.Sunflower()),
                Prop("Mushroom", c => c.Mushroom(0xE8483F)),
                Prop("Reeds", c => c.Reeds(0x7DAA4A)),
                Prop("LilyPad", c => c.LilyPad(inFlower: true)),
                Prop("Pumpkin", c => c.Pumpkin()),
                Prop("Rock", c => c.Rock(0xA5A3B8, 1, 0x7CC24E)),
                Prop("Crag", c => c.Crag(0x7F86AE, 1, PlantProps.Snow)),
                Prop("Crystals", c => c.Crystals(0x4FD8F0)),
                Prop("StoneWall", c => c.StoneWall(0xB5B0BE)),
                Prop("Snowman", c => c.Snowman()),
                Prop("Fence", c => c.Fence(VillageProps.Wood)),
                Prop("LampPost", c => c.LampPost()),
                Prop("Crate", c => c.Crate()),
                Prop("Barrel", c => c.Barrel()),
                Prop("CoinSack", c => c.CoinSack()),
                Prop("Haystack", c => c.Haystack()),
                Prop("Signpost", c => c.Signpost()),
                Prop("Cart", c => c.Cart()),
                Prop("Boat", c => c.Boat(0xD9564A)),
                Prop("Brazier", c => c.Brazier()),
                Prop("MineCart", c => c.MineCart()),
                Prop("Sheep", c => c.Sheep()),
            ],
            [new ModelFraming { Yaw = 155, Pitch = 28 }],
            columns: 8
        );

    /// <summary>
    /// The four moments make one row, with Break shown at two stages. One framing serves them all,
    /// so the poses can be compared.
    /// </summary>
    [Shot("Props-barrier")]
    private static SKImage Barrier() =>
        ModelSheet.Of(
            [
                PosedBarrier("Stand", 0),
                PosedBarrier("Shake", .05f),
                PosedBarrier("Break", .25f),
                PosedBarrier("Break", .6f),
            ],
            [
                new ModelFraming
                {
                    Yaw = 180,
                    Pitch = 40,
                    Height = 12,
                },
            ],
            columns: 4
        );

    /// <summary>
    /// Builds a new barrier for each call. The list of poses is complete before the first picture
    /// is taken, so a shared barrier would appear four times in its last pose. The name carries
    /// state and time, which tells the two Break pictures apart.
    /// </summary>
    private static Node PosedBarrier(string state, float seconds)
    {
        var barrier = BarrierModel.Build().Named($"{state} at {seconds} s");
        barrier.Get<Animator>()!.Play(state, seconds);
        return barrier;
    }

    /// <summary>
    /// The description is run on the clay by Mould, and the resulting mesh is the node's only added
    /// component.
    /// </summary>
    private static Node Prop(string name, Action<Clay> describe) =>
        new Node(name).With(new MeshView { Mesh = Clay.Mould(describe) });
}
