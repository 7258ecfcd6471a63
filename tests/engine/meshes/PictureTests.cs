/*
 * Checks what reaches the screen without drawing it: the camera's mapping between world and
 * screen, the choice of main camera, and the draw lists made from trees of nodes. The list tests
 * build a tree of cubes, let DrawList or ModelPictures.Compose gather it, and read back the
 * placements and looks of the meshes. The cube is one mesh shared by all of them.
 */
namespace Hearthline.Engine.Tests;

public sealed class PictureTests : EngineTest
{
    private static readonly Mesh Cube = Clay.Mould(c => c.Box(0xFFFFFF, 1, 1, 1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_point_on_the_screen_meets_what_is_shown_there(bool orthographic)
    {
        var camera = Live(new Node("Camera").Placed(0, 13, -13).Turned(34, 0, 0))
            .Add(new Camera { Orthographic = orthographic });
        // Lies at height 0, so that the ray can be followed down to the ground to find it again.
        var farRight = new Vector3(2, 0, 12);

        var shown = camera.WorldToScreen(farRight);
        var (origin, direction) = camera.ScreenToRay(shown);

        Assert.True(shown is { X: > 0, Y: > 0 });
        // Solves for height 0: the ray has to go -origin.Y / direction.Y times its direction.
        Assert.Equal(0, Vector3.Distance(farRight, origin - direction * origin.Y / direction.Y), 0.01);
    }

    [Fact]
    public void The_main_camera_is_the_latest_that_is_still_active()
    {
        var (first, second) = (Live(new Node("First")).Add<Camera>(), Live(new Node("Second")).Add<Camera>());
        Assert.Same(second, Camera.Main);
        second.Node.SetActive(false);
        Assert.Same(first, Camera.Main);
        first.Node.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_picture_skips_what_is_hidden_or_offstage_and_hands_looks_and_the_mask_layer_down()
    {
        var hero = new Node("Hero", Shown()) { Layer = ScreenMask.Layer };
        hero.Add(new ModelLook { Flash = 1, Tint = Colour.White.WithAlpha(0.5f) });
        var world = new Node(
            "World",
            hero,
            Shown(),
            Shown().Inactive(),
            new Node("Preview", Shown()).With(new Offstage())
        );

        var list = new DrawList();
        list.Begin(new(Matrix4x4.Identity, Matrix4x4.Identity, 0));
        list.AddTree(world);

        // Only the plain cube is left here, with no flash and full opacity. The hero's cube has
        // neither a look nor a layer of its own and gets both from its parent, which puts it above
        // the mask.
        Assert.Equal([(0f, 1f)], list.Scene.Meshes.Select(draw => (draw.Flash, draw.Tint.W)));
        Assert.Equal([(1f, 0.5f)], list.AboveMask.Meshes.Select(draw => (draw.Flash, draw.Tint.W)));
    }

    [Fact]
    public void A_fitted_model_fills_its_picture_wherever_its_parent_stands()
    {
        // Two cubes apart make the model lopsided, and it is inactive under a parent that is
        // moved, turned and scaled; none of this may show in the picture.
        var model = new Node("Model", Shown().Placed(3, 2, 0), Shown()).Inactive();
        new Node("Parent", model).Placed(50, -7, 9).Turned(0, 70, 0).Scaled(30);

        var list = new DrawList();
        ModelPictures.Compose(list, model, new ModelFraming { Yaw = 30, Pitch = 20 }, aspect: 0.75f);

        var seen = list
            .Scene.Meshes.SelectMany(draw =>
                Cube.Vertices.Select(vertex =>
                    Vector3.Transform(vertex.Position, draw.Placement * list.Viewpoint.ViewProjection)
                )
            )
            .ToList();
        // The outermost corner must come within a tenth of the picture's edge without crossing it,
        // and the depths below must stay between 0 and 1 or they would be clipped.
        Assert.InRange(seen.Max(at => MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y))), 0.9, 1);
        Assert.All(seen, at => Assert.InRange(at.Z, 0, 1));
    }

    private static Node Shown() => new Node("Cube").With(new MeshView { Mesh = Cube });
}
