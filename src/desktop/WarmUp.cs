namespace Hearthline.Desktop;

/// <summary>Pays for the first use of things while the logo stands still, so that no screen or fight starts with a hitch.</summary>
internal static class WarmUp
{
    private const int Size = 16;

    /// <summary>Compiles the shaders now, and leaves the rest to other threads.</summary>
    public static void Run(IPictureRenderer renderer)
    {
        var surroundings = Runtime.Current.Surroundings;
        InBackground(() => SpriteCatalog.ParseFiles(surroundings.ContentFolder));
        UseEveryShader(renderer);
    }

    // A fault is dropped with its task: whatever failed will fail again, and be reported, when it is really needed.
    private static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void UseEveryShader(IPictureRenderer renderer)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, new(0, 1, 0.5f)];
        var triangle = new Mesh([.. corners.Select(at => new Vertex(at, -Vector3.UnitZ, Colour.White))], [0, 1, 2]);
        var list = new DrawList();
        list.Begin(new(Matrix4x4.Identity, Matrix4x4.Identity, 0));
        list.Mask = Colour.Black;
        list.Scene.Meshes.Add(new(triangle, Matrix4x4.Identity, Vector4.One, 0, Shading.Toon, true));
        list.Scene.Meshes.Add(new(triangle, Matrix4x4.Identity, Vector4.One, 0, Shading.Additive, false));
        list.Scene.Quads.Billboard(Vector3.Zero, 1, Colour.White, QuadShape.Glow);
        list.Scenery = new(triangle, list.Scene.Meshes, [], Lighting.Neutral);
        renderer.Render(list, Size, Size).Dispose();
    }
}
