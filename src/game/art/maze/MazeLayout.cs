namespace Hearthline.Game;

/// <summary>Where the maze's stepping stones lie, and how the camera sees them. The start is the world's origin.</summary>
public static class MazeLayout
{
    /// <summary>How far the top of a stone is above the water.</summary>
    public const float StoneTop = .5f;
    public const float LineStep = 2.42f;
    public const float CameraPitch = 42;

    private const float GridStep = 2.84f;
    private const float MiddleOfScreen = 12.4f;

    /// <summary>How many stones each line has, from the start to the boss.</summary>
    public static IReadOnlyList<int> Lines { get; } = [1, 2, 3, 2, 3, 2, 3, 2, 1];

    public static IEnumerable<(int Line, int Grid)> Stones =>
        Lines.SelectMany((count, line) => Enumerable.Range(0, count).Select(grid => (line, grid)));

    public static Vector3 Place(int line, int grid) =>
        new((grid - (Lines[line] - 1) / 2f) * GridStep, 0, line * LineStep + (IsLair(line) ? .35f : 0));

    public static float Radius(int line) => IsLair(line) ? 1.55f : 1.04f;

    public static bool IsLair(int line) => line == Lines.Count - 1;

    /// <summary>Without perspective, so that far stones are as easy to tap as near ones. A world unit is 100 UI units.</summary>
    public static Node BuildCamera()
    {
        var camera = new Node("Camera").Turned(CameraPitch, 0, 0);
        camera.Transform.LocalPosition = Vector3.UnitZ * MiddleOfScreen - camera.Transform.Forward * 26;
        return camera.With(new Camera { Orthographic = true, HalfHeight = UiScreen.Height / 200 });
    }
}
