/*
 * Checks contacts between moving colliders and the queries for rays and spheres, with upright
 * posts as targets. Ears writes down each contact that its node hears of, in order, and the tests
 * compare that record after stepping the engine. Contacts are found in Step, so a node's place is
 * set first and the frame is run after it.
 */
namespace Hearthline.Engine.Tests;

public class PhysicsTests : EngineTest
{
    private const int Targets = 1;

    /// <summary>
    /// The radii of bullet and post add up to 0.6, so passing 0.59 aside still touches and 0.62
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(0, false, "enter Near")]
    [InlineData(0, true, "enter Near,enter Far")]
    [InlineData(0.59f, true, "enter Near,enter Far")]
    [InlineData(0.62f, true, "")]
    public void A_fast_bullet_meets_what_it_passed_nearest_first(float aside, bool pierces, string heard)
    {
        // The farther post is made first, so that the order of making cannot pass for the order of
        // distance.
        Post("Far", 8);
        Post("Near", 4);
        var bullet = new Node("Bullet").Placed(aside, 1, 0).With(Collider.Sphere(0.1f).InGroup(0, Targets));
        var ears = Live(bullet).Add(new Ears { HidesOnContact = !pierces });
        // Moved 50 in a single frame, the bullet touches neither post where it starts or ends;
        // only its path meets them.
        bullet.Placed(aside, 1, 50);
        Step();
        Assert.Equal(heard, string.Join(',', ears.Heard));
    }

    [Fact]
    public void Both_sides_hear_of_entering_staying_and_leaving_also_when_one_is_hidden()
    {
        var post = Post("Post", 4);
        var postEars = post.Add<Ears>();
        var beam = new Node("Beam").With(Collider.Capsule(default, new(0, 0, 20), 0.2f).InGroup(0, Targets));
        var ears = Live(beam).Add<Ears>();
        Step(2);
        // At 45 degrees the beam passes the post's axis at about 2.8, far beyond the 0.7 of both
        // radii, so contact ends. The second frame then adds nothing.
        beam.Turned(0, 45, 0);
        Step(2);
        beam.Turned(0, 0, 0);
        Step();
        post.SetActive(false);
        Step();
        Assert.Equal(["enter Post", "stay Post", "exit Post", "enter Post", "exit Post"], ears.Heard);
        // The post was hidden when the last contact ended, so only the beam hears of that exit.
        Assert.Equal(["enter Beam", "stay Beam", "exit Beam", "enter Beam"], postEars.Heard);
    }

    [Fact]
    public void Queries_find_solid_colliders_and_pass_through_triggers()
    {
        Post("Far", 8);
        Post("Near", 4);
        Live(new Node("Gate").Placed(0, 0, 2)).Add(Collider.Box(new(4, 4, 1))).IsTrigger = true;
        Live(new Node("Ground").Placed(0, -2, 0)).Add(Collider.Box(new(99, 1, 99)));

        var hit = Physics.Raycast(Vector3.UnitY, Vector3.UnitZ)!.Value;
        // The ray passes the trigger at 2 and stops at the near post's surface, its place 4 less
        // the radius 0.5.
        Assert.Equal(("Near", 3.5f), (hit.Other.Node.Name, MathF.Round(hit.Point.Z, 2)));
        Assert.Equal("Ground", Physics.Raycast(Vector3.UnitY, new(1, -1, 0))?.Other.Node.Name);
        // The post's surface at 3.5 is out of reach, and the gate within reach is a trigger.
        Assert.Null(Physics.Raycast(Vector3.UnitY, Vector3.UnitZ, 3));

        List<Collider> found = [];
        // The sphere reaches to 3.6 along Z, just past the near post's surface. It also overlaps
        // the gate, which must not be listed.
        Physics.OverlapSphere(new(0, 1, 2), 1.6f, found);
        Assert.Equal("Near", Assert.Single(found).Node.Name);
    }

    private static Node Post(string name, float z) =>
        Live(new Node(name).Placed(0, 0, z).With(Collider.Capsule(default, new(0, 2, 0), 0.5f).InGroup(Targets)));

    private sealed class Ears : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public bool HidesOnContact { get; init; }

        public void OnContactEnter(Contact contact)
        {
            Heard.Add($"enter {contact.Other.Node.Name}");
            // Hiding happens within the call, so a bullet that does not pierce must hear of no
            // later post in the same frame.
            Node.SetActive(!HidesOnContact);
        }

        public void OnContactStay(Contact contact) => Heard.Add($"stay {contact.Other.Node.Name}");

        public void OnContactExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
    }
}
