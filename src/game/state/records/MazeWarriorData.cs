using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>A hero hired for the maze, apart from the roster.</summary>
public sealed class MazeWarriorData(int id, int lvl, int star)
{
    public WarriorData mMazeWarrior = new(id, lvl, star);

    [JsonConstructor]
    internal MazeWarriorData()
        : this(0, 0, 0) { }
}
