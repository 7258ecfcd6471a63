namespace Hearthline.Game;

/// <summary>A page of a catalogue of heroes, owned or not.</summary>
public sealed class WarriorHandbookData : UIItemData
{
    public WarriorConfigData mConfig = null!;
}

/// <summary>A hero's name and figure in the frame of their quality.</summary>
public sealed class WarriorHandbookSlot : HeroCardSlot
{
    public static Node Build() => new WarriorHandbookSlot().BuildCard();

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<WarriorHandbookData>() is { } page)
            ShowHero(page.mConfig);
    }
}
