namespace Hearthline.Game;

/// <summary>The skeleton that all heroes share, with the body parts that most of them have in common.</summary>
internal sealed class HeroRig
{
    public static readonly Vector3 Skull = new(.44f, .39f, .41f);

    private const double BattleDetail = .82;

    private readonly Bone _body = new("Body");
    private readonly Bone[] _legs;
    private readonly Bone[] _arms;
    private readonly Bone[] _hands;
    private readonly eEquipType _gun;

    /// <param name="girth">Widens the shoulders, the hips and the torso.</param>
    public HeroRig(eEquipType gun, float size, float girth)
    {
        _gun = gun;
        Girth = girth;
        _body.RestScale = new(size);
        _legs = [_body.Child("LegR", .135 * girth, .4), _body.Child("LegL", -.135 * girth, .4)];
        var upper = _body.Joint("Upper", 0, .4, 0);
        Torso = upper.Joint("Torso", 0, .4, 0);
        Head = upper.Child("Neck", 0, 1).Child("Head", 0, .36);
        Eyes = Head.Joint("Eyes", 0, -.04, 0);
        _arms = [Torso.Child("ArmR", .27 * girth, .87), Torso.Child("ArmL", -.27 * girth, .87)];

        var right = Hand(upper, "HandR", HeroMotions.RightRest(gun));
        if (gun == eEquipType.Pistol)
        {
            _hands = [right, Hand(upper, "HandL", HeroMotions.LeftRest)];
            _hands[0].Child("Vokra_qiang002");
            _hands[1].Child("Vokra_qiang001");
        }
        else
        {
            var foregrip = HeroMotions.Foregrip;
            _hands = [right, right.Child("HandL", foregrip.X, foregrip.Y, foregrip.Z)];
            right.Child("Vokra_qiang");
        }
    }

    /// <summary>Measured from the ground: the belt is at .5, the shoulders at .9.</summary>
    public Bone Torso { get; }

    /// <summary>Measured from the middle of the skull, as <see cref="Eyes"/> is.</summary>
    public Bone Head { get; }

    /// <summary>What closes in a blink.</summary>
    public Bone Eyes { get; }

    private float Girth { get; }

    public void Legs(Pigment trousers, Pigment boots)
    {
        foreach (var leg in _legs)
        {
            leg.Cone(trousers, .095 * Girth, .3, .125 * Girth).At(0, -.24, 0);
            leg.Cone(boots.Times(1.2), .105 * Girth, .13, .125 * Girth).At(0, -.3, 0);
            leg.Dome(boots, .125 * Girth, .17, .19).At(0, -.4, .045);
        }
    }

    public void Arms(Pigment sleeve, Pigment cuff, Pigment hand, double brawn = 1)
    {
        foreach (var arm in _arms)
        {
            arm.Capsule(sleeve, .09 * brawn, (0, 0, 0), (0, -.02, .24));
            arm.Cylinder(cuff, .102 * brawn, .08).Turn(90).At(0, -.01, .25);
        }
        foreach (var fist in _hands)
            fist.Ball(hand, .1 * Math.Sqrt(brawn));
    }

    /// <summary>A pear-shaped torso that flares to a hem.</summary>
    public void Coat(Pigment colour, double hem = .32, double flare = .34) =>
        Wrap(colour, (0, hem), (flare, hem), (.3, .54), (.285, .74), (.24, .92), (.12, 1.02));

    public void Belt(Pigment colour)
    {
        Wrap(colour, (.3, .49), (.322, .49), (.314, .58), (.28, .58));
        Torso.Box(Dye.Gold, .13, .11, .04).At(0, .535, .275 * Girth).Ink(.4);
    }

    public void Buttons(Pigment colour, double x = 0)
    {
        var row = Torso.Ball(colour, .028).At(x, .66, .252 * Girth).Row(2, 0, .12, -.015).Ink(0);
        if (x != 0)
            row.Mirror();
    }

    /// <summary>A profile turned about the spine, flattened from front to back as the torso is.</summary>
    public ClayPart Wrap(Pigment colour, params (double, double)[] profile) =>
        Torso.Lathe(colour, profile).Scale(Girth, 1, .86 * Girth);

    public void Collar(Pigment colour, double thickness = .085) =>
        Torso.Torus(colour, .22 * Girth, thickness).At(0, .97, 0);

    /// <summary>A cloak that hangs from the shoulders and swings; its clay is measured from the ground.</summary>
    public Bone Cape(Pigment colour, Pigment hem, double bottom, double width)
    {
        var cape = Torso.Joint("Cape", 0, 1, -.12);
        var waist = (bottom + 1) / 2;
        cape.Lathe(colour, (0, bottom + .1), (width, bottom), (width * .84, waist), (.3, .92), (.1, 1.02))
            .Scale(1, 1, .62)
            .At(0, 0, -.17);
        cape.Torus(hem, width, .035).Scale(1, 1, .62).At(0, bottom, -.17);
        return cape;
    }

    /// <summary>The loose end of a scarf in two links, which trail behind and ripple.</summary>
    public void ScarfEnd(Pigment colour, Pigment stripe, double length)
    {
        var upper = Torso.Child("Tail", -.16, .97, -.2);
        upper.RestAngles = new(-22, 42, 0);
        var lower = upper.Child("TailEnd", 0, 0, -length);
        foreach (var link in (Bone[])[upper, lower])
            link.Box(colour, .19, .05, length + .06, .025).At(0, 0, -length / 2);
        lower.Box(stripe, .2, .06, .04).At(0, 0, .05 - length).Row(2, 0, 0, .08).Ink(0);
    }

    public Node ToNode(string name)
    {
        var root = new Node(
            name,
            new Node(CentreStage.Cue),
            new Node("Stage", _body.ToNode(BattleDetail)).With(new CentreStage())
        );
        root.Add(new BlobShadow { Radius = .46f * Girth * _body.RestScale.X });
        root.Add<Animator>().Machine = HeroMotions.For(_gun);
        foreach (var side in "RL")
            Named($"Arm{side}").Add(new Reach { Hand = Named($"Hand{side}") }).Follow();
        return root;

        Node Named(string bone) => root.Tree().First(node => node.Name == bone);
    }

    private static Bone Hand(Bone parent, string name, HandPose rest)
    {
        var hand = parent.Child(name, rest.Place.X, rest.Place.Y, rest.Place.Z);
        hand.RestAngles = rest.Angles;
        // Recoil and twirls turn this inner bone, so that they add to whichever way the hand is held.
        return hand.Child($"{name}Wrist");
    }
}
