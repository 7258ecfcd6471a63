/*
 * Builds the nodes that show shots, hits, deaths and skills in battle. Projectile, Muzzle and Hit
 * split a bullet's index with Shot, then choose a builder by gun and skill; arms are tried from
 * the top, so special cases must stay above the general ones. The builders mix particle styles
 * from Fx with models from Ordnance. Fx.Effect puts an empty emitter with the effect's duration
 * first, so an effect's seconds must cover its longest delay plus life. Fx.Looping and the
 * projectiles set no such end.
 */
using static Hearthline.Game.Fx;

namespace Hearthline.Game;

/// <summary>
/// How shots and skills look. Each call makes a detached node; the first emitter on an effect's first child tells how
/// long it lasts. A bullet's model index counts the gun kinds in pairs: the normal shot, then the skill's.
/// </summary>
public static partial class BattleEffects
{
    /// <summary>
    /// Shots are built to fly along +z, so -Ahead points back to the shooter.
    /// </summary>
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>What flies, along +z; a beam reaches that way from the origin.</summary>
    public static Node Projectile(int index) =>
        Shot(index) switch
        {
            (eEquipType.Pistol, false) => Slug(Gold, .28f, .95f),
            (eEquipType.Pistol, true) => Coin(),
            (eEquipType.Submuchine or eEquipType.Gatlin, false) => Slug(Gold, .22f, .95f),
            (eEquipType.Submuchine, true) => Slug(Fire, .44f, 1.7f, trail: .14f)
                .Holding(Wake(Stars(Gold, 0, .7f, .5f, .25f), 30)),
            (eEquipType.Gatlin, true) => Slug(Amber, .46f, 1.9f, trail: .14f),
            (eEquipType.Sniper, false) => Slug(Gold, .32f, 2.2f, trail: .2f),
            (eEquipType.Sniper, true) => Slug(Gold, 1.1f, 4).Holding(Wake(Stars(Hot, 0, 1.8f, .7f, .4f), 20)),
            (eEquipType.RPG, var skill) => Rocket(skill ? 2.6f : 1.2f),
            (eEquipType.Missile, _) => Rocket(.75f),
            (eEquipType.Grenade, var skill) => Shell(skill),
            (eEquipType.Ray, false) => new Node("Beam").With(new RayBeam { Colour = Gold, Width = .5f }),
            (eEquipType.Ray, true) => Starlight(),
            _ => Slug(Gold, .25f, 1.3f),
        };

    /// <summary>The flash at the gun; for a beam, the glow that builds up until it is shot.</summary>
    public static Node Muzzle(int index) =>
        Shot(index) switch
        {
            (eEquipType.Ray, var skill) => Charge(skill ? Sky : Gold, skill ? 2 : 1),
            (eEquipType.RPG, true) => Bang(Fire, 2),
            (eEquipType.Sniper, true) => Lance(),
            (eEquipType.Grenade, true) => Bang(Pink, 1.2f),
            (eEquipType.RPG or eEquipType.Grenade or eEquipType.Sniper, _) => Bang(Amber, 1),
            (eEquipType.Missile, _) => Bang(Amber, .6f),
            (eEquipType.Pistol, true) => Flash(Pink, 1.5f),
            (_, true) => Flash(Fire, 1.3f),
            _ => Flash(Amber, .85f),
        };

    /// <summary>What a shot leaves where it lands. Blasts are as wide as the bullet tables' radii.</summary>
    public static Node Hit(int index) =>
        Shot(index) switch
        {
            (eEquipType.RPG, true) => GreatBlast(5),
            (eEquipType.RPG, _) => Blast(1.8f),
            (eEquipType.Grenade, true) => Fireworks(3.2f),
            (eEquipType.Grenade, _) => Blast(2),
            (eEquipType.Missile, _) => Blast(1),
            (eEquipType.Ray, true) => Splash(Sky, 1.5f),
            (eEquipType.Sniper, var skill) => Splash(skill ? Mint : Amber, 1.6f),
            (eEquipType.Pistol, true) => Splash(Pink, 1.5f),
            (_, true) => Splash(Fire, 1.3f),
            _ => Splash(Amber, 1),
        };

    /// <summary>A monster of radius 0.6 going up in smoke, and the light that it had swallowed.</summary>
    public static Node DeathPuff() =>
        Effect(
            "DeathPuff",
            .85f,
            Puffs(Lilac, Gloam, 6, 1.1f, 1.1f, .55f) with
            {
                Delay = .1f,
            },
            Puffs(Colour.White, Lilac, 3, .5f, 1, .42f) with
            {
                Delay = .1f,
            },
            Stars(Gold, 3, 1.6f, .6f, .7f).Towards(Vector3.UnitY, 45) with
            {
                Delay = .12f,
            }
        );

    /// <summary>
    /// Each gun kind takes two indices, and kinds count from 1: index 4 gives kind 3 with its
    /// normal shot, index 5 gives kind 3 with its skill.
    /// </summary>
    private static (eEquipType Gun, bool IsSkill) Shot(int index) => ((eEquipType)(index / 2 + 1), index % 2 == 1);

    /// <summary>
    /// Streaming sets the burst to 0, so the count in the given style has no effect and callers
    /// pass 0. Unlike Looping, this does not set FollowsNode, which would make the particles go
    /// along with the projectile.
    /// </summary>
    private static Node Wake(ParticleStyle style, float rate) => Emitters(style.Streaming(rate) with { Loop = true });

    /// <summary>
    /// The trail is a tenth wider than the tracer and shifted three tenths of the way to Fire, so a
    /// width of .28 gives a trail of .308 that shows around the slug.
    /// </summary>
    private static Node Slug(Colour colour, float width, float length, float trail = .08f) =>
        new Node("Slug")
            .With(
                new Trail
                {
                    Width = width * 1.1f,
                    Seconds = trail,
                    Colour = Colour.Lerp(colour, Fire, .3f).WithAlpha(.8f),
                    Additive = false,
                }
            )
            .With(
                new Tracer
                {
                    Colour = colour,
                    Width = width,
                    Length = length,
                }
            );

    /// <summary>
    /// The spin about x, across the line of flight, turns the coin end over end. It is put on the
    /// coin alone, beside the wake and below the node with the trail, so neither of them turns with
    /// it.
    /// </summary>
    private static Node Coin() =>
        new Node("Coin", Ordnance.Coin().Spin(.3f, Vector3.UnitX), Wake(Stars(Hot, 0, .5f, .6f, .3f), 30)).With(
            new Trail
            {
                Width = .8f,
                Seconds = .26f,
                Colour = Colour.Hex(0xFF3D8B),
                Additive = false,
            }
        );

    // The shot itself is gone in a blink, so its path is left glowing.
    private static Node Lance() =>
        Flash(Mint, 2, seconds: .6f)
            .With(
                new RayBeam
                {
                    Colour = Mint,
                    Width = 1.3f,
                    Seconds = .6f,
                }
            );

    /// <summary>
    /// The smoke and the exhaust sit at negative z, behind a rocket that flies along +z. Scaling
    /// the whole node moves them out with the model: at size 2.6 the smoke starts 1.56 back. The
    /// exhaust's width is also multiplied by size in its own style, but its length is not.
    /// </summary>
    private static Node Rocket(float size) =>
        new Node(
            "Rocket",
            Ordnance.Rocket(),
            Wake(Puffs(Hot, Lilac, 0, .15f, .5f, .32f), 60).Placed(0, 0, -.6f),
            new Node("Exhaust")
                .With(
                    new Tracer
                    {
                        Colour = Fire,
                        Width = .32f * size,
                        Length = .9f,
                    }
                )
                .Placed(0, 0, -.7f)
        ).Scaled(size);

    /// <summary>
    /// The skill's shell differs in colours, trail width and scale only; the alpha of .7 belongs to
    /// the normal shot's trail, not to the pink one.
    /// </summary>
    private static Node Shell(bool isSkill) =>
        new Node("Shell", Ordnance.Shell(), Wake(Stars(isSkill ? Sky : Gold, 0, .4f, .5f, .4f), 40))
            .With(
                new Trail
                {
                    Width = isSkill ? .6f : .3f,
                    Seconds = .3f,
                    Colour = isSkill ? Pink : Hot.WithAlpha(.7f),
                    Additive = false,
                }
            )
            .With(new BlobShadow { Radius = .3f })
            .Scaled(isSkill ? 1.6f : 1);

    /// <summary>
    /// The area of the stars and its offset are both derived from RayBeam.Length, so they follow
    /// when the beam's length changes.
    /// </summary>
    private static Node Starlight() =>
        new Node(
            "Beam",
            Wake(Stars(Gold, 0, 3, 1.2f, .5f).Towards(Ahead, 25) with { Area = new(3.4f, .6f, RayBeam.Length - 6) }, 90)
                .Placed(0, .4f, RayBeam.Length / 2 - 1),
            Wake(Sparks(Sky, 0, 3, .3f, .3f).Towards(Ahead, 70), 50)
        ).With(new RayBeam { Colour = Sky, Width = 3.2f });

    /// <summary>
    /// This loops without an end of its own. Gathering starts the sparks at a distance of size and
    /// gives them the speed to arrive as they die: for size 2 that is 2 / .22, about 9.1 a second
    /// inwards.
    /// </summary>
    private static Node Charge(Colour colour, float size) =>
        Looping(
            "Charge",
            Glow(colour, 1.1f * size, .2f).Streaming(14),
            Sparks(colour, 0, 0, .14f * size, .22f).Streaming(45).Gathering(size),
            Pop(Hot, .8f * size, .15f).Streaming(14)
        );

    /// <summary>
    /// Emitters are drawn in order, so the smaller, hotter star lies on top of the coloured one.
    /// The default time outlasts the longest life here, .12; callers that add something slower must
    /// pass more, as Lance does for its beam.
    /// </summary>
    private static Node Flash(Colour colour, float size, float seconds = .17f) =>
        Effect(
            "Flash",
            seconds,
            Glow(colour.WithAlpha(.6f), 1.6f * size, .09f),
            Sparks(colour, 3, size, .3f * size, .12f).Towards(Ahead, 24),
            Pop(colour, 1.35f * size, .1f),
            Pop(Hot, .95f * size, .09f)
        );

    /// <summary>
    /// The smoke lives up to .48 seconds, hence the .5 instead of Flash's default. It is held
    /// beside the flash's emitters, whose first one still tells the duration.
    /// </summary>
    private static Node Bang(Colour colour, float size) =>
        Flash(colour, 1.4f * size, seconds: .5f)
            .Holding(Emitters(Puffs(Hot, Lilac, 5, .8f * size, .55f * size, .48f).Towards(Ahead, 70)));

    // Pulled towards the shooter, or the monster's own body would hide it.
    private static Node Splash(Colour colour, float size)
    {
        var splash = Effect(
            "Splash",
            .3f,
            Sparks(Gold, 5, 1.1f * size, .2f * size, .28f).Towards(-Ahead, 110),
            Pop(colour, 1.4f * size, .15f),
            Pop(Hot, .95f * size, .13f)
        );
        // Moves the emitters rather than the effect's root, so a caller can place the root at the
        // point of impact and keep this offset.
        splash.Children[0].Placed(0, .25f, -.3f);
        return splash;
    }

    /// <summary>
    /// The .7 seconds leave a little time after the explosion's longest life of .65.
    /// </summary>
    private static Node Blast(float radius) => Effect("Blast", .7f, Explosion(radius, .65f));

    /// <summary>
    /// The 1.2 seconds cover the drops, which live up to 1.15. At radius 5 the smoke ring gets a
    /// single speed of 23 in place of the range that Puffs worked out, so its clouds spread evenly.
    /// </summary>
    private static Node GreatBlast(float radius) =>
        Effect(
            "GreatBlast",
            1.2f,
            [
                Wave(Gold.WithAlpha(.7f), radius * 2.8f, .55f) with
                {
                    Delay = .1f,
                },
                .. Explosion(radius, 1.1f),
                Puffs(Hot, Lilac, 18, radius * 1.1f, radius * .4f, .9f) with
                {
                    Ring = true,
                    Speed = radius * 4.6f,
                },
                Puffs(Gold, Fire, 7, radius * .9f, radius * .45f, .9f).Towards(Vector3.UnitY, 18),
                Drops(30, 16) with
                {
                    Size = (.25f, .45f),
                    Life = (.8f, 1.15f),
                },
            ]
        );

    /// <summary>
    /// Returns styles instead of a node, so that callers can add more of them or, as Strike does,
    /// delay them all.
    /// </summary>
    private static ParticleStyle[] Explosion(float radius, float life)
    {
        // The cast drops the fraction: radius 1.8 gives 4 + 3 = 7 clouds of size 1.5. The paler
        // layers are drawn later, reach less far and die sooner, so the bright core goes out first
        // and leaves the dark smoke.
        var clouds = 4 + (int)(radius * 2);
        var cloud = .6f + radius * .5f;
        return
        [
            Glow(Amber.WithAlpha(.6f), radius * 3, .22f),
            Wave(Hot.WithAlpha(.8f), radius * 2.4f, life * .4f),
            Puffs(Colour.Hex(0x9A6A6E), Soot, clouds, radius * .85f, cloud, life),
            Puffs(Amber, Fire, clouds, radius * .7f, cloud, life * .7f),
            Puffs(Hot, Gold, clouds / 2 + 1, radius * .4f, cloud * .9f, life * .5f),
            Sparks(Gold, clouds, radius * 1.5f, .2f + radius * .05f, life * .7f).Towards(Vector3.UnitY, 85),
        ];
    }

    /// <summary>
    /// The last bloom starts at .24 and lives up to .8, ending at 1.04, within the 1.1 seconds.
    /// </summary>
    private static Node Fireworks(float radius) =>
        Effect("Fireworks", 1.1f, Wave(Pink, radius * 2.2f, .5f), Wave(Sky, radius * 1.6f, .6f) with { Delay = .1f })
            .Holding(
                Bloom(Pink, 0).Placed(0, 1.6f, 0),
                Bloom(Sky, .12f).Placed(-1.4f, 2.8f, 0).Scaled(.65f),
                Bloom(Gold, .24f).Placed(1.4f, 3.1f, 0).Scaled(.65f)
            );

    private static Node Bloom(Colour colour, float delay)
    {
        // The narrow speed range replaces the wider one from Sparks, so the sparks keep close
        // together as a round shell.
        ParticleStyle[] styles =
        [
            Glow(colour.WithAlpha(.6f), 4, .3f),
            Sparks(colour, 26, 3, .46f, .8f) with
            {
                Speed = (13, 16),
                Gravity = 2.5f,
            },
            Stars(Hot, 10, 2.6f, .8f, .8f) with
            {
                Gravity = 2.5f,
            },
            Pop(Hot, 2.6f, .12f),
        ];
        // One delay for all styles keeps a bloom's parts together; it overwrites any delay set
        // above.
        return Emitters([.. styles.Select(style => style with { Delay = delay })]);
    }
}
