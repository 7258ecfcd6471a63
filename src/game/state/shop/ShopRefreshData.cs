namespace Hearthline.Game;

/// <summary>When a shop next restocks by itself, and how often it has been restocked on request.</summary>
public sealed class ShopRefreshData
{
    public DateTime refreshTime;
    public int refreshCount;
}
