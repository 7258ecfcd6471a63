namespace Hearthline.Game;

/// <summary>The picture that a table or a rule names, by its kind; null when there is none.</summary>
public static class Sprites
{
    public static Sprite? Icon(string name) => Load(name, ResouceType.Icon);

    public static Sprite? UI(string name) => Load(name, ResouceType.UI);

    public static Sprite? Npc(string name) => Load(name, ResouceType.Npc);

    private static Sprite? Load(string name, ResouceType kind) => ResourceMgr.Instance.GetSpriteResource(name, kind);
}
