/*
 * Models the common monsters, each by a method that puts clay parts on the Bone it is given. Still
 * parts go straight on the body or into a Group, which shifts a set together, and moving parts go
 * on named child bones, at most two to a creature. The front is +z. Where a head or shell is an
 * ellipsoid, its radii are kept in a vector that On also uses, with a yaw and a rise in degrees,
 * to set eyes and plates on the surface. Such parts must be placed while the ellipsoid is still
 * centred on the origin.
 */
namespace Hearthline.Game;

// Hundreds of these walk at once: each keeps to three meshes and about 600 triangles.
// Faces are tipped upwards, towards the camera.
public static partial class MonsterModels
{
    private static void Puff(Bone body)
    {
        // The ball and all the On calls share these radii, so tufts and face follow when the body
        // is resized. The group is then lifted by .56, which leaves the ball's underside at .06,
        // over the feet.
        var round = new Vector3(.56f, .5f, .52f);
        body.Group(puff =>
            {
                puff.Ball(Soot, round.X, round.Y, round.Z).Detail(1.2).Fade(Violet);
                foreach (
                    var (yaw, rise, colour) in ((int, int, int)[])
                        [(82, -10, 0x5C4494), (84, 26, 0x7253B0), (100, 60, Violet), (145, 22, 0x7253B0)]
                )
                    puff.Dome(colour, .23, .22, .23).Detail(1.2).Turn(90).At(0, 0, -.07).On(round, yaw, rise).Mirror();
                puff.Tube(Violet, .14, 0, (0, .42, .1), (-.05, .68, .05), (.14, .86, 0)).Fade(0xD9C8F7).Detail(1.4);
                puff.Eye(Ember, .16).On(round, 25, 18).Mirror();
                puff.Slab(Dye.Ink, .06, (-.19, .04), (-.1, -.08), (.1, -.08), (.19, .04)).On(round, 0, -12).Ink(0);
                // Thicker than the mouth (.08 against .06) and set at the same spot, so the teeth
                // stand out from it. Their distance from the middle is in the outline itself,
                // which lets Mirror make the second one.
                puff.Slab(Tusk, .08, (.04, .04), (.085, -.06), (.13, .04)).On(round, 0, -12).Mirror().Glow(.5).Ink(0);
            })
            .At(0, .56, 0);
        body.Dome(Soot, .15, .13, .2).At(.24, 0, .16).Mirror();
    }

    private static void Skitter(Bone body)
    {
        const int Stripe = 0xFF5FA8;
        var head = new Vector3(.32f, .27f, .29f);
        body.Ball(Soot, .36, .34, .46).Detail(1.2).Fade(0x9A4BB0).Turn(18).At(0, .62, -.34);
        body.Slab(Stripe, .1, (-.2, .06), (0, -.1), (.2, .06), (0, 0))
            .Turn(-68)
            .At(0, .88, -.2)
            .Row(2, 0, .065, -.19)
            .Glow()
            .Ink(0);
        body.Spike(Stripe, .1, .34).Turn(-40).At(0, .76, -.7);
        body.Group(face =>
            {
                face.Ball(Soot, head.X, head.Y, head.Z).Detail(1.3).Fade(0x9A4BB0);
                face.Eye(0xFFD0E8, .12, 30).On(head, 27, 18).Mirror();
                face.Tube(Tusk, .06, 0, (.15, -.12, .2), (.2, -.15, .38), (.06, -.17, .5)).Mirror();
            })
            .At(0, .5, .26);
        // Each bone holds three legs: for side 1 at yaws 50, 132 and -92, so two on one side and
        // one on the other. The second bone has the opposite yaws, and the two sets can step in
        // turn.
        foreach (var (name, side) in ((string, int)[])[("LegsA", 1), ("LegsB", -1)])
        {
            var tripod = body.Child(name);
            // The leg is drawn pointing forwards, from the body up to a knee at .66 and down to
            // the ground, and Turn then swings it round the body's axis.
            foreach (var yaw in (int[])[50 * side, -92 * side, 132 * side])
                tripod.Tube(0x5C4494, .075, 0, (0, .45, .15), (0, .66, .56), (0, 0, .86)).Turn(0, yaw);
        }
    }

    private static void Moth(Bone body)
    {
        const int Fur = 0xE6D5F7;
        var head = new Vector3(.28f, .25f, .25f);
        body.Bulb(0xFF9A3D, (0, -.62), (.16, -.4), (.22, -.1), (0, .1)).Detail(1.2).Fade(Soot).Turn(35).At(0, 1, -.05);
        body.Star(Fur, .36, .14, 7, .7).Turn(-50).At(0, 1.06, .02);
        body.Group(face =>
            {
                face.Ball(Soot, head.X, head.Y, head.Z).Detail(1.3).Fade(Violet);
                face.Eye(0xFFB347, .11, 12).On(head, 30, 12).Mirror();
                face.Tube(Fur, .03, .02, (.08, .2, 0), (.14, .4, .04), (.27, .5, .08)).Mirror();
                face.Bulb(0xFF7A2E, (0, -.06), (.065, .01), (0, .18))
                    .Fade(Ember)
                    .At(.28, .52, .08)
                    .Mirror()
                    .Glow()
                    .Ink(0);
            })
            .At(0, 1.22, .18);
        // The wing is drawn for the positive side and flipped by the group's Scale, not the
        // bone's, so both bones keep the same unflipped rest pose.
        foreach (var (name, side) in ((string, int)[])[("WingR", 1), ("WingL", -1)])
        {
            var wing = body.Child(name, side * .1, 1.08, -.08);
            wing.RestAngles = new(-42, 0, 0);
            wing.Group(half =>
                {
                    half.Petal(
                            0x6A4BA8,
                            .04,
                            (0, 0),
                            (.3, .5),
                            (.9, .66),
                            (.88, .16),
                            (.48, -.02),
                            (.72, -.28),
                            (.48, -.6),
                            (.16, -.4)
                        )
                        .Detail(1.2)
                        .Fade(0xC39BF0);
                    half.Spot(0xFFB347, .17, .17).At(.56, .32, .02).Glow();
                    // Lies at z .035 against .02 for the bright spot, so the smaller dark one
                    // shows on top of it.
                    half.Spot(Soot, .08, .08).At(.56, .32, .035);
                })
                .Scale(side, 1, 1);
        }
    }

    private static void Toad(Bone body)
    {
        const int Belly = 0xC5D98A;
        body.Ball(0x3F4A66, .8, .56, .7).Detail(1.25).Fade(0x6878A8).At(0, .54, 0);
        // These points lie on the body's ellipsoid, worked out by hand. For the middle one, (.14 /
        // .56) squared plus (.68 / .7) squared is about 1. If the ball is resized or moved, they
        // must be worked out again.
        body.Tube(
                Dye.Ink,
                .035,
                .035,
                (-.58, .76, .39),
                (-.32, .69, .61),
                (0, .68, .68),
                (.32, .69, .61),
                (.58, .76, .39)
            )
            .Ink(0);
        body.Ball(0x6878A8, .23).Detail(1.2).At(.38, 1.04, .24).Mirror();
        body.Eye(0xC8FF5A, .16, 4).Turn(-24, 12).At(.41, 1.11, .42).Mirror();
        body.Ball(0x4E4E7E, .26, .28, .36).At(.68, .28, -.14).Mirror();
        // The webbed foot is drawn upright; Turn lays it flat with the toes forwards and then
        // points it 25 degrees outwards.
        body.Slab(0x4E4E7E, .12, (-.1, 0), (-.2, .3), (-.06, .22), (0, .36), (.06, .22), (.2, .3), (.1, 0))
            .Turn(90, 25)
            .At(.5, .06, .38)
            .Mirror();
        body.Spike(Tusk, .09, .4).At(-.04, 1, -.2);
        body.Dome(0xF0603F, .27, .18, .27).Detail(1.2).Turn(-10, 0, 12).At(-.05, 1.25, -.22);
        // On a bone of its own, centred on the ball, so it can swell or move without the body.
        body.Child("Throat", 0, .38, .42).Ball(Belly, .52, .3, .32);
    }

    private static void Hound(Bone body)
    {
        body.Tube(Soot, .24, .35, (0, .66, -.45), (0, .72, .12)).Detail(1.2).Fade(Violet);
        body.Ball(Soot, .33, .29, .3).Detail(1.2).Fade(Violet).At(0, 1, .46);
        body.Cone(0x9A7BD6, .19, .36, .12).Detail(1.2).Turn(98).At(0, .92, .62);
        body.Ball(Dye.Ink, .075).At(0, .94, .98).Ink(0);
        body.Spike(Tusk, .045, .16).Turn(180).At(.11, .84, .86).Mirror().Ink(.4);
        body.Spike(Soot, .13, .38).Turn(-14, 0, -20).At(.17, 1.16, .4).Mirror();
        body.Eye(0xFF9350, .105, 34).Turn(-24, 26).At(.15, 1.11, .68).Mirror();
        // Ring only goes round the vertical axis, so the ruff is built as a flat fan and then
        // stood up. Seven spikes at steps of 36 cover 216 degrees; the turn of -108 centres them,
        // and the last Turn puts that centre on top. The open 144 degrees end up below the neck.
        body.Spike(Moss, .11, .42)
            .Turn(-20)
            .At(0, .27, 0)
            .Turn(90)
            .Ring(7, 36)
            .Turn(0, -108)
            .Turn(-90, 180)
            .At(0, .86, .24);
        body.Spike(Moss, .1, .32).Turn(-28, 0, -32).At(.13, .94, -.14).Row(2, -.02, -.08, -.3).Mirror();
        body.Tube(Moss, .08, 0, (0, .72, -.62), (0, .9, -.9), (0, 1.2, -.92));
        // One bone for the front pair and one for the hind pair, not diagonal pairs as in
        // FourLegs. The bone is at .6 and the leg goes down .51 and ends .09 thick, so it just
        // touches the ground.
        foreach (var (name, z) in ((string, double)[])[("LegsA", .2), ("LegsB", -.45)])
            body.Child(name, 0, .6, z).Tube(Soot, .12, .09, (.2, 0, 0), (.21, -.51, .04)).Detail(1.3).Mirror();
    }

    private static void Shellback(Bone body)
    {
        const int Amber = 0xFFA53D;
        var shell = new Vector3(.76f, .78f, .8f);
        var head = new Vector3(.3f, .25f, .3f);
        body.Group(back =>
            {
                back.Dome(0x4A4F78, shell.X, shell.Y, shell.Z).Sides(9).Faceted().Fade(0x9EA3CF);
                back.Lathe(0x5C608F, (.7, -.1), (.9, -.06), (.77, .14), (.6, .14)).Sides(9);
                // A glowing plate .31 wide under the grey one of .27, so a thin amber border shows
                // around each. Both use the same On and Ring, and must keep doing so to stay
                // aligned.
                back.Lathe(Amber, (.31, 0), (.29, .03), (0, .03))
                    .Sides(6)
                    .Turn(90)
                    .At(0, 0, -.06)
                    .On(shell, 0, 33)
                    .Ring(6)
                    .Glow()
                    .Ink(0);
                back.Lathe(0x7B80AE, (.27, 0), (.19, .14), (0, .16))
                    .Sides(6)
                    .Faceted()
                    .Turn(90)
                    .At(0, 0, -.04)
                    .On(shell, 0, 33)
                    .Ring(6)
                    .Ink(.5);
                back.Crystal(Amber, .17, .5).At(0, .66, 0);
                back.Crystal(Amber, .12, .36).Turn(0, 0, -35).At(.1, .68, 0).Mirror();
            })
            .At(0, .32, -.1);
        // Scale comes before At, so the face grows about its own centre and the place given by At
        // is not enlarged with it.
        body.Group(face =>
            {
                face.Ball(Soot, head.X, head.Y, head.Z).Detail(1.3).Fade(Violet);
                face.Eye(Ember, .095, 18).On(head, 30, 24).Mirror();
                face.Spike(Tusk, .07, .22).Turn(35).At(0, .02, .26);
            })
            .Scale(1.2)
            .At(0, .42, .86);
        FourLegs(body, .48, .3, .4, leg => leg.Cone(Soot, .2, .34, .15).Sides(6));
    }

    private static void Thief(Bone body)
    {
        const int Rag = 0x6B4AA8;
        body.Lathe(Soot, (0, .86), (.34, .72), (.2, 1.2), (.16, 1.45)).Sides(7).Fade(Rag).Turn(6);
        body.Ball(Rag, .3, .28, .3).Detail(1.3).At(0, 1.6, .22);
        body.Tube(Rag, .2, 0, (0, 1.74, .16), (0, 2, .02), (.16, 2.06, -.24)).Detail(1.2);
        body.Ball(Dye.Ink, .24, .19, .12).Detail(1.4).Turn(-18).At(0, 1.63, .42).Ink(0);
        body.Eye(0x7DFFD0, .085, 26).Turn(-18, 16).At(.11, 1.67, .52).Mirror();
        body.Lathe(Dye.Red, (.28, 0), (.2, .12)).Sides(7).Turn(14).At(0, 1.32, .16);
        body.Bulb(0xB99A6B, (0, -.34), (.36, -.24), (.34, .14), (.05, .33), (.18, .5), (0, .46))
            .Turn(15, 0, 25)
            .At(-.26, 1.3, -.28);
        body.Tube(Soot, .055, .055, (-.18, 1.3, .14), (-.42, 1.08, .26), (-.24, 1.4, .3));
        body.Tube(Soot, .055, .055, (.18, 1.3, .14), (.44, 1.08, .2), (.54, 1.26, .52));
        // The lantern is stacked by height: the glass ends at .86 + .24 = 1.1, where the lid
        // begins, and the lid ends at 1.26, the height of the hand holding it.
        body.Cone(0xFF9F2E, .1, .24, .14).Sides(5).Fade(Ember).At(.54, .86, .54).Glow();
        body.Spike(Dye.Brass, .18, .16).Sides(5).At(.54, 1.1, .54);
        foreach (var (name, side) in ((string, int)[])[("LegsA", 1), ("LegsB", -1)])
        {
            // The bone is at the hip, .86 up, and the leg is written downwards from there, so it
            // swings from its top.
            var leg = body.Child(name, side * .13, .86, .05);
            leg.Tube(Soot, .07, .05, (0, 0, 0), (side * .05, -.4, .12), (side * .03, -.8, 0));
            leg.Tube(Rag, .09, 0, (0, -.78, 0), (0, -.8, .2), (0, -.68, .38)).At(side * .03, 0, 0);
        }
    }

    private static void Wisp(Bone body)
    {
        // Nothing is drawn from this sphere. It nearly matches the bulb's widest part (.43), so On
        // can place the eyes and mouth, which are then lifted by the same 1.15 as the bulb.
        var head = new Vector3(.42f);
        // Warp bends the tail backwards by .6 * y * y below y 0, about .54 at the tip (-.95). It
        // has to come before At: once lifted by 1.15, no point would be below 0 and the tail would
        // stay straight.
        body.Bulb(Ice, (0, -.95), (.12, -.66), (.33, -.34), (.43, 0), (.37, .25), (.2, .4), (0, .43))
            .Detail(1.4)
            .Fade(0x6A55C0)
            .Warp(p => p with { Z = p.Z - MathF.Pow(MathF.Min(p.Y, 0), 2) * .6f })
            .At(0, 1.15, 0)
            .Glow(.3);
        body.Eye(0xE0FDFF, .125, 16).On(head, 25, 14).At(0, 1.15, -.01).Mirror();
        body.Spot(Dye.Ink, .06, .08).On(head, 0, -12).At(0, 1.15, 0);
        body.Crystal(Ice, .11, .46).At(0, 1.5, 0);
        body.Crystal(Ice, .09, .34).Turn(0, 0, -34).At(.18, 1.46, 0).Mirror();
        body.Tube(0x8F9BE0, .1, 0, (.34, 1.02, .05), (.54, .98, .2), (.58, .8, .32)).Mirror();
        // Three shards ringed around the bone's own axis, so that turning the bone carries them
        // round the body.
        body.Child("Orbit", 0, .7, 0)
            .Lathe(Ice, (0, -.16), (.08, 0), (0, .16))
            .Faceted()
            .At(0, 0, .66)
            .Ring(3)
            .Glow(.6);
    }

    /// <summary>Diagonal pairs, which step together. Each leg is moulded standing on the origin.</summary>
    private static void FourLegs(Bone body, double x, double hip, double z, Action<Clay> leg)
    {
        // Ring(2) adds a copy turned by 180 degrees, which lands on the opposite corner: with x
        // .48 and z .4, LegsA stands at (.48, .4) and (-.48, -.4), LegsB at the other two. The
        // copy is turned, not mirrored, so a leg with a distinct front would face backwards there.
        foreach (var (name, side) in ((string, int)[])[("LegsA", 1), ("LegsB", -1)])
            body.Joint(name, 0, hip, 0).Group(leg).At(side * x, 0, z).Ring(2);
    }
}
