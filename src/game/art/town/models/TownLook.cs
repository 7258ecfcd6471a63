namespace Hearthline.Game;

/// <summary>One state of a building or barrier.</summary>
/// <param name="Faded">Whether the Gloam has drained its colours.</param>
internal sealed record TownLook(string Name, Action<Mason> Build, int Grade, float Yaw, bool Faded, District District)
{
    private static readonly Colour Ash = new(.9f, .87f, 1.02f);

    public Node Model()
    {
        var mesh = Described().ToMesh();
        if (Faded)
            mesh = new(
                [.. mesh.Vertices.Select(corner => corner with { Colour = Drained(corner.Colour) })],
                mesh.Indices
            );
        return new Node(Name).Holding(new Node("Mesh").With(new MeshView { Mesh = mesh }).Turned(0, Yaw, 0));
    }

    /// <summary>Where its chimneys end, its great lamp burns and its sails turn, in UI units from the point that it stands on.</summary>
    public (Vector2[] Flues, Vector2? Beacon, (Vector2 Hub, float Span)? Sails) Fittings()
    {
        var mason = Described();
        return (
            [.. mason.Flues.Select(InPicture)],
            mason.Beacon is { } lamp ? InPicture(lamp) : null,
            mason.Sails is var (hub, span) ? (InPicture(hub), span * TownModels.UnitsPerMetre) : null
        );
    }

    private Mason Described()
    {
        var mason = new Mason(Grade);
        Build(mason);
        return mason;
    }

    private Vector2 InPicture(Vector3 point)
    {
        var turned = Vector3.Transform(point, Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TownModels.Pitch));
        return new Vector2(turned.X, turned.Y * cos + turned.Z * sin) * TownModels.UnitsPerMetre;
    }

    private static Colour Drained(Colour colour)
    {
        var light = .13f + .76f * (.3f * colour.R + .59f * colour.G + .11f * colour.B);
        return Colour.Lerp(new Colour(light, light, light) * Ash, colour, .1f);
    }
}
