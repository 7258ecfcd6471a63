namespace Hearthline.Game;

/// <summary>The goods of a store event, by index.</summary>
public sealed class EventStoreData(int eventId, int goodsIndex)
{
    public int eventId = eventId;
    public List<int> goodsIndexs = [goodsIndex];

    public void AddData(int index) => goodsIndexs.Add(index);
}
