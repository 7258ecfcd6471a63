namespace Hearthline.Game;

/// <summary>One buff on the maze's wheel.</summary>
public sealed class MazeEventSlotData : UIItemData
{
    public int gridIndex;
    public float Weight;
    public required BuffConfigData mConfig;

    /// <summary>The <see cref="eEquipType"/> drawn for a buff that favours one kind of gun; otherwise 0.</summary>
    public int EventParam;
}
