namespace Hearthline.Engine;

/// <summary>Where a picture is taken from, and with which lens.</summary>
/// <param name="InkWidth">The width of outlines in world units.</param>
public readonly record struct Viewpoint(Matrix4x4 Placement, Matrix4x4 Projection, float InkWidth)
{
    public Matrix4x4 ViewProjection => Matrix4x4.Invert(Placement, out var view) ? view * Projection : default;
}

/// <summary>Looks along its node's +z. The 3D picture is drawn only while a camera is active.</summary>
public sealed class Camera : Component
{
    private const float InkWidth = 0.034f;
    private static readonly Vector2 Screen = new(1080, 1920);

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView = 42;
    public bool Orthographic;

    /// <summary>Half of what an orthographic camera sees from bottom to top, in world units.</summary>
    public float HalfHeight = 5;
    public float Near = 1;
    public float Far = 120;

    /// <summary>The camera that was activated last, of those that are active.</summary>
    public static Camera? Main => Runtime.Service<Cameras>().Active is [.., var last] ? last : null;

    public Viewpoint Viewpoint => new(Transform.ToWorld, Projection, InkWidth);

    private Matrix4x4 Projection
    {
        get
        {
            var aspect = Screen.X / Screen.Y;
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * aspect, 2 * HalfHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    aspect,
                    Near,
                    Far
                );
        }
    }

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Matrix4x4.Invert(Transform.ToWorld, out var view);
        var seen = Vector3.Transform(point, view);
        var clip = Vector4.Transform(seen, Projection);
        return new((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, seen.Z);
    }

    /// <summary>The point in UI space, whose origin is the middle of the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => (WorldToViewport(point).AsVector2() - new Vector2(0.5f)) * Screen;

    /// <summary>The ray through a point in UI space, starting at the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point)
    {
        Matrix4x4.Invert(Viewpoint.ViewProjection, out var back);
        var near = Unproject(0);
        return (near, Vector3.Normalize(Unproject(0.9f) - near));

        Vector3 Unproject(float depth)
        {
            var world = Vector4.Transform(new Vector4(point * 2 / Screen, depth, 1), back);
            return world.AsVector3() / world.W;
        }
    }

    protected override void OnActivate() => Runtime.Service<Cameras>().Active.Add(this);

    protected override void OnDeactivate() => Runtime.Service<Cameras>().Active.Remove(this);

    private sealed class Cameras : Service
    {
        public List<Camera> Active { get; } = [];
    }
}
