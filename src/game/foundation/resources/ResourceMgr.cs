namespace Hearthline.Game;

/// <summary>The kinds of resources; each name is that of a folder.</summary>
public enum ResouceType
{
    UI,
    Icon,
    PrefabItem,
    Npc,
    HalfNpc,
    Count,
}

/// <summary>Templates and sprites by name and kind, kept once they were found.</summary>
public sealed class ResourceMgr : SceneSingleton<ResourceMgr>
{
    private readonly PrefabContainer[] prefabPool =
    [
        .. Enumerable.Range(0, (int)ResouceType.Count).Select(_ => new PrefabContainer()),
    ];

    /// <summary>Sprite atlases by name. The game ships every sprite by itself, so it stays empty.</summary>
    public readonly Dictionary<string, Sprite[]> mDicSpriteAtlas = [];

    public Node? GetResource(string prefabName, ResouceType type) =>
        prefabPool[(int)type].mGameObjs.GetValueOrDefault(prefabName) ?? AddResource(prefabName, type);

    public Node? AddResource(string prefabName, ResouceType type) =>
        Keep(prefabPool[(int)type].mGameObjs, prefabName, Resources.Template($"Prefab/{type}/{prefabName}"));

    public Sprite? GetSpriteResource(string spriteName, ResouceType type) =>
        prefabPool[(int)type].mSprites.GetValueOrDefault(spriteName) ?? AddSpriteResource(spriteName, type);

    public Sprite? AddSpriteResource(string spriteName, ResouceType type) =>
        Keep(prefabPool[(int)type].mSprites, spriteName, Sprite.Load($"Sprite/{type}/{spriteName}"));

    /// <summary>An unturned copy of a template at the origin of <paramref name="parent"/>.</summary>
    public Node GetResourceInstantiate(string prefabName, Node parent, ResouceType type)
    {
        var template =
            GetResource(prefabName, type) ?? throw new ArgumentException($"No template {type}/{prefabName}.");
        var copy = template.Copy(parent);
        copy.Transform.Rotation = Quaternion.Identity;
        copy.Transform.LocalPosition = Vector3.Zero;
        return copy;
    }

    private static T? Keep<T>(Dictionary<string, T> cache, string name, T? found)
    {
        if (found is not null)
            cache[name] = found;
        return found;
    }

    private sealed class PrefabContainer
    {
        public readonly Dictionary<string, Node> mGameObjs = [];
        public readonly Dictionary<string, Sprite> mSprites = [];
    }
}
