namespace Hearthline.Engine;

/// <summary>One mesh at one place.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 Placement,
    Vector4 Tint,
    float Flash,
    Shading Shading,
    bool Outline
);

/// <summary>What is drawn on one side of the screen mask.</summary>
public sealed class DrawPass
{
    public List<MeshDraw> Meshes { get; } = [];
    public QuadBatch Shadows { get; } = new();
    public QuadBatch Quads { get; } = new();

    internal void Begin(in Matrix4x4 camera)
    {
        Meshes.Clear();
        Shadows.Begin(camera);
        Quads.Begin(camera);
    }
}

/// <summary>Everything in one 3D picture, gathered from the nodes for the host's renderer. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private DrawPass _pass;
    private float _flash;

    public DrawList() => _pass = Scene;

    /// <summary>Whether meshes give way to their <see cref="Mesh.CloseUp"/>, as those above the mask always do.</summary>
    public bool IsCloseUp { get; init; }

    /// <summary>
    /// One of a run of frames in the window: what is slow to make may then come in a later frame, and something stands
    /// in for it meanwhile. Other pictures are whole at once.
    /// </summary>
    public bool IsLive { get; set; }
    public Viewpoint Viewpoint { get; private set; }
    public Lighting Lighting { get; set; } = Lighting.Neutral;

    public Scenery? Scenery { get; set; }

    /// <summary>The colour laid over <see cref="Scene"/>; none while no <see cref="ScreenMask"/> is active.</summary>
    public Colour? Mask { get; set; }
    public DrawPass Scene { get; } = new();

    /// <summary>Part of the scene like any other while there is no mask.</summary>
    public DrawPass AboveMask { get; } = new();

    /// <summary>The world matrix of the node that is being drawn.</summary>
    public Matrix4x4 Placement { get; private set; }

    /// <summary>The tint that the node being drawn inherits from the <see cref="ModelLook"/>s above it.</summary>
    public Vector4 Tint { get; private set; }
    public QuadBatch Quads => _pass.Quads;
    public QuadBatch Shadows => _pass.Shadows;

    public void Begin(in Viewpoint viewpoint)
    {
        Viewpoint = viewpoint;
        Lighting = Lighting.Neutral;
        Scenery = null;
        Mask = null;
        Scene.Begin(viewpoint.Placement);
        AboveMask.Begin(viewpoint.Placement);
    }

    /// <summary>Adds a node, be it active or not, and the active nodes below it.</summary>
    public void AddTree(Node root) => Visit(root, Vector4.One, 0, false);

    internal void Add(MeshView view)
    {
        var tint = Tint * ToVector(view.Tint);
        if (tint.W > 0)
            _pass.Meshes.Add(
                new(
                    (IsCloseUp || _pass == AboveMask ? view.Mesh!.CloseUp?.Value : null) ?? view.Mesh!,
                    Placement,
                    tint,
                    MathF.Max(_flash, view.Flash),
                    view.Shading,
                    view.Outline
                )
            );
    }

    private static Vector4 ToVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private void Visit(Node node, Vector4 tint, float flash, bool aboveMask)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Offstage)
                return;
            if (components[i] is ModelLook look)
                (tint, flash) = (tint * ToVector(look.Tint), MathF.Max(flash, look.Flash));
        }

        // Inherited, so that an effect attached to a hero in mid-skill is lit with him.
        aboveMask |= node.Layer == ScreenMask.Layer;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable drawable)
                continue;
            (_pass, Placement, Tint, _flash) = (aboveMask ? AboveMask : Scene, node.Transform.ToWorld, tint, flash);
            drawable.Draw(this);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                Visit(children[i], tint, flash, aboveMask);
        }
    }
}
