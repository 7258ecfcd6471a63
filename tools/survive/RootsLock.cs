namespace Hearthline.Tools;

/// <summary>A start beside a lock that the player cannot open for writing, such as a run as root leaves.</summary>
internal sealed class RootsLock : IOrdeal
{
    public string Undergo(Booth booth)
    {
        booth.Player = ForeignLock.Leave(booth.Folder);
        booth.ProvePlayable();
        return booth.Player is null ? "read_only_lock" : "roots_lock";
    }

    public override string ToString() => "root's lock";
}
