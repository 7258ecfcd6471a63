using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>
/// Draws scenery once, with shadows and lamplight, and keeps the picture and its depth for later frames. In the live
/// window a new place is painted a part at a time over a few frames, and then comes out of the fog.
/// </summary>
internal sealed class SceneryPainter(GL gl, MeshPainter meshes, RenderTarget scratch)
{
    private const int ShadowMapSize = 1024;

    /// <summary>The sun sees a square this wide, around the point that the camera looks at.</summary>
    private const float ShadowSpan = 56;
    private const float FocusDistance = 26;

    /// <summary>A camera that moves less than this is only shaking, and the picture slides with it.</summary>
    private const float LongestShake = 0.8f;

    /// <summary>As much of the props as a software renderer paints in a part of a frame.</summary>
    private const int TrianglesPerStep = 50_000;

    /// <summary>How long a new place takes to come out of the fog, once it is painted.</summary>
    private const double ClearingSeconds = 0.35;

    private readonly Shader _ground = new(gl, SceneryShaders.Vertex, SceneryShaders.Ground);
    private readonly Shader _props = new(gl, SceneryShaders.Vertex, SceneryShaders.Prop);
    private readonly Shader _outlines = new(gl, SceneryShaders.Vertex, SceneryShaders.Outline);
    private readonly Shader _groundPaint = new(gl, Shaders.ToonVertex, SceneryShaders.GroundPaint);
    private readonly Shader _depthOnly = new(gl, Shaders.ToonVertex, SceneryShaders.DepthOnly);
    private readonly Shader _replay = new(gl, Shaders.ScreenVertex, SceneryShaders.Replay);
    private readonly RenderTarget _shadows = new(gl, 0) { HasColour = false };
    private Painting _current = new(new(gl, 0));

    /// <summary>The scenery before this one is kept too, since the mine's map and its fights take turns.</summary>
    private Painting _previous = new(new(gl, 0));

    /// <summary>Whether a picture is half painted, and needs the scratch target to stay as it left it.</summary>
    public bool IsBusy => _current.Scenery is not null && !_current.IsDone;

    /// <summary>
    /// Gets the picture of the scenery ready, and leaves in use a shader that fills a target of that size with it.
    /// May bind another target. Without <paramref name="inSteps"/> it is painted whole at once.
    /// </summary>
    /// <returns>False while a new place is still being painted, and nothing is to be drawn of it yet.</returns>
    public bool Prepare(Scenery scenery, in Viewpoint view, int width, int height, bool inSteps)
    {
        if (!ReferenceEquals(_current.Scenery, scenery))
            (_current, _previous) = (_previous, _current);
        var painting = _current;
        if (
            !ReferenceEquals(painting.Scenery, scenery)
            || !IsNear(painting.View, view)
            || (width, height) != painting.Size
        )
        {
            // A place that is on show already is painted again straight away, at its new size or from its new view.
            inSteps &= !painting.IsDone || !ReferenceEquals(painting.Scenery, scenery);
            painting.Begin(scenery, view, (width, height), meshes.Uploads);
            // The frame that first shows a place has laid it out, and is heavy enough without painting any of it.
            if (inSteps)
                return false;
        }

        if (!painting.IsDone && !GetOn(painting, inSteps))
            return false;

        var size = new Vector2(width, height);
        var focus = Vector4.Transform(Focus(painting.View), view.ViewProjection);
        _replay.Use().Set("shift", Vector2.Round(focus.AsVector2() / focus.W * size / 2));
        _replay.Set("pictureSize", size);
        _replay.Set("depths", 1);
        _replay.Set("sky", scenery.Lighting.Sky);
        var cleared = Math.Clamp((float)((Clock.UnscaledTime - painting.ShownFrom) / ClearingSeconds), 0, 1);
        Clarity = cleared * cleared * (3 - 2 * cleared);
        _replay.Set("clarity", Clarity);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, painting.Picture.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, painting.Picture.Colour);
        return true;
    }

    /// <summary>How far the prepared picture has come out of the fog, from 0 to 1.</summary>
    public float Clarity { get; private set; }

    private static Vector3 Focus(in Viewpoint view) => Vector3.Transform(Vector3.UnitZ * FocusDistance, view.Placement);

    private static bool IsNear(in Viewpoint one, in Viewpoint other) =>
        one.Projection == other.Projection
        && Vector3.Distance(one.Placement.Translation, other.Placement.Translation) < LongestShake
        && Vector3.Distance(Focus(one), Focus(other)) < LongestShake;

    /// <summary>Paints the next step, or all that is left, and tells whether the picture is done.</summary>
    private bool GetOn(Painting painting, bool inSteps)
    {
        var atOnce = !inSteps;
        // Whatever else drew in the scratch target meanwhile wiped the half-made picture. Done at once this time, or a
        // model drawn in every frame would keep that up for ever.
        if (painting.Step > Painting.Ground && scratch.Uses != painting.ScratchUses)
            (painting.Step, atOnce) = (Painting.Ground, true);
        do
        {
            meshes.InBulk(() => Paint(painting));
            painting.Step++;
        } while (atOnce && !painting.IsDone);

        painting.ScratchUses = scratch.Uses;
        if (!painting.IsDone)
            return false;
        meshes.LetGo(painting.Meshes, painting.FirstUpload);
        painting.ShownFrom = inSteps ? Clock.UnscaledTime : double.NegativeInfinity;
        return true;
    }

    private void Paint(Painting painting)
    {
        var scenery = painting.Scenery!;
        var view = painting.View;
        switch (painting.Step)
        {
            case Painting.Shadows:
                painting.ToSun = CastShadows(scenery, Focus(view) with { Y = 0 } + Vector3.UnitZ * 6);
                break;
            case Painting.Ground:
                PaintGround(painting);
                break;
            default:
                PaintProps(painting, painting.Parts[painting.Step - Painting.FirstProps]);
                break;
        }
    }

    /// <summary>Draws the props as the sun sees them, and returns that view.</summary>
    private Matrix4x4 CastShadows(Scenery scenery, Vector3 centre)
    {
        var sun = centre + Vector3.Normalize(scenery.Lighting.SunDirection) * ShadowSpan;
        Matrix4x4.Invert(Matrix4x4.CreateLookAtLeftHanded(sun, centre, Vector3.UnitZ), out var placement);
        var view = new Viewpoint(
            placement,
            Matrix4x4.CreateOrthographicLeftHanded(ShadowSpan, ShadowSpan, 0, 2 * ShadowSpan),
            0
        );
        _shadows.Bind(ShadowMapSize, ShadowMapSize);
        gl.ClearTo(Colour.Clear);
        gl.Enable(EnableCap.DepthTest);
        _depthOnly.UseFor(view, scenery.Lighting, 0);
        meshes.LoadSolid([.. scenery.Props], sun);
        meshes.DrawBodies();
        return view.ViewProjection;
    }

    /// <summary>Leaves the ground's bare colours in the picture, and the lit ground in the scratch target.</summary>
    private void PaintGround(Painting painting)
    {
        var (scenery, (width, height)) = (painting.Scenery!, painting.Size);
        painting.Picture.Bind(width, height);
        scratch.Bind(width, height);
        gl.ClearTo(Colour.Clear);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        _groundPaint.UseFor(painting.View, scenery.Lighting, 0);
        DrawFlat(scenery.Ground);
        scratch.CopyTo(painting.Picture.Framebuffer);

        scratch.Bind(width, height);
        gl.ClearTo(scenery.Lighting.Sky);
        UseShadows(painting);
        // The ground leaves no depth, so it never cuts a hard line through a blast or a puff of smoke.
        Light(_ground, painting).Set("groundPaint", 1);
        DrawFlat(painting.Sheet);
    }

    private void PaintProps(Painting painting, MeshDraw[] part)
    {
        scratch.Bind(painting.Size.Width, painting.Size.Height);
        UseShadows(painting);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        Light(_props, painting);
        meshes.LoadSolid(part, painting.View.Placement.Translation);
        meshes.DrawBodies();
        Light(_outlines, painting);
        meshes.DrawHulls();
        if (painting.Step == painting.LastStep)
            scratch.CopyTo(
                painting.Picture.Framebuffer,
                what: ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
            );
    }

    /// <summary>The shadow map where the shaders compare depths with it, and the ground's bare colours beside it.</summary>
    private void UseShadows(Painting painting)
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, painting.Picture.Colour);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, _shadows.Depth);
        gl.TextureFilters(GLEnum.Linear, GLEnum.Linear);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
    }

    /// <summary>Uses the shader, and tells it the view, the sun and the lamps.</summary>
    private Shader Light(Shader shader, Painting painting)
    {
        var scenery = painting.Scenery!;
        shader.UseFor(painting.View, scenery.Lighting, 0);
        shader.Set("toSun", painting.ToSun);
        shader.Set("pictureSize", new Vector2(painting.Size.Width, painting.Size.Height));
        shader.Set("lampCount", Math.Min(scenery.Lamps.Count, Scenery.MostLamps));
        foreach (var (index, lamp) in scenery.Lamps.Take(Scenery.MostLamps).Index())
        {
            shader.Set($"lampPlaces[{index}]", new Vector4(lamp.Position, lamp.Reach));
            shader.Set($"lampColours[{index}]", lamp.Colour);
        }
        return shader;
    }

    private void DrawFlat(Mesh ground)
    {
        meshes.LoadSolid([new(ground, Matrix4x4.Identity, Vector4.One, 0, Shading.Toon, Outline: false)], default);
        meshes.DrawBodies();
    }

    /// <summary>A picture of one place from one view, and how far its painting has come.</summary>
    private sealed class Painting(RenderTarget picture)
    {
        public const int Shadows = 0;
        public const int Ground = 1;
        public const int FirstProps = 2;

        public RenderTarget Picture { get; } = picture;
        public Scenery? Scenery { get; private set; }
        public Viewpoint View { get; private set; }
        public (int Width, int Height) Size { get; private set; }

        /// <summary>The props in the parts that the steps paint, the nearest first.</summary>
        public MeshDraw[][] Parts { get; private set; } = [];

        /// <summary>A plain sheet as large as the ground, which is lit over the ground's bare colours.</summary>
        public Mesh Sheet { get; private set; } = null!;

        /// <summary>All that it draws, to be let go of once it is done.</summary>
        public IEnumerable<Mesh> Meshes => [Scenery!.Ground, Sheet, .. Scenery.Props.Select(prop => prop.Mesh)];

        /// <summary>The next step to take.</summary>
        public int Step { get; set; }
        public Matrix4x4 ToSun { get; set; }

        /// <summary>The count of meshes uploaded before this painting began; it lets go of those that it added.</summary>
        public int FirstUpload { get; private set; }

        /// <summary>How often the scratch target had been bound when the last step left it.</summary>
        public int ScratchUses { get; set; }
        public double ShownFrom { get; set; }
        public int LastStep => FirstProps + Parts.Length - 1;
        public bool IsDone => Step > LastStep;

        public void Begin(Scenery scenery, in Viewpoint view, (int, int) size, int uploads)
        {
            (Scenery, View, Size, Step, FirstUpload) = (scenery, view, size, Shadows, uploads);
            Parts = Split(scenery.Props, view.Placement.Translation);
            Sheet = SheetOver(scenery.Ground);
        }

        private static Mesh SheetOver(Mesh ground)
        {
            var (min, max) = (ground.Min, ground.Max);
            Vector3[] corners = [min, min with { X = max.X }, max, max with { X = min.X }];
            return new(
                [.. corners.Select(at => new Vertex(at, Vector3.UnitY, Colour.White, Ink: 0))],
                [0, 1, 2, 0, 2, 3]
            );
        }

        private static MeshDraw[][] Split(IReadOnlyList<MeshDraw> props, Vector3 eye)
        {
            var parts = new List<MeshDraw[]>();
            var part = new List<MeshDraw>();
            var triangles = 0;
            foreach (var prop in props.OrderBy(prop => Vector3.DistanceSquared(eye, prop.Placement.Translation)))
            {
                part.Add(prop);
                triangles += prop.Mesh.TriangleCount;
                if (triangles < TrianglesPerStep)
                    continue;
                parts.Add([.. part]);
                (part, triangles) = ([], 0);
            }

            if (part.Count > 0 || parts.Count == 0)
                parts.Add([.. part]);
            return [.. parts];
        }
    }
}
