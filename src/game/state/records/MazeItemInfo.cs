using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>The content of one maze grid.</summary>
public sealed class MazeItemInfo
{
    public eMazeGridType mType;

    /// <summary>A mission for a fight, a group of goods for a shop, and a drop group for the other kinds.</summary>
    public int mParam;

    public MazeItemInfo(int inType, int inParam) => (mType, mParam) = ((eMazeGridType)inType, inParam);

    [JsonConstructor]
    internal MazeItemInfo() { }
}
