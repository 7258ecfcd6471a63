/*
 * Builds bundle paths from a root, a folder and a name, and maps numeric resource ids to folders.
 * The roots come from DeviceFolders: the local one is settled by Init or on first use, the raw one
 * on first use, and both then stay in static fields. The scene methods differ only in the root
 * they pass to SceneBundle, and the shader ones add a suffix to the name first.
 */
namespace Hearthline.Game;

/// <summary>The folder layout of downloadable resource bundles. The game itself loads through the engine instead.</summary>
public static class ResourcePath
{
    /// <summary>
    /// The leading slash matters because DeviceFolders.Local joins this straight onto the iOS cache
    /// folder, and the trailing one because subfolders are appended without a separator.
    /// </summary>
    public const string productDir = "/Drunmoor/VARN/";

    private const string m_CSVDir = "CSV/";
    private const string m_FashionDir = "Fashion/";
    private const string m_CSVBundle = "csv";
    private const string m_SFXDir = "SFX/";
    private const string m_PlayerDir = "Player/";
    private const string m_CreatureDir = "Creature/";
    private const string m_WeaponDir = "Weapon/";
    private const string m_StaticDir = "Static/";
    private const string m_EffectDir = "Effect/";
    private const string m_NpcDir = "Npc/";
    private const string m_GuiDir = "Gui/";
    private const string m_GameDir = "Game/";
    private const string m_SceneDir = "Scene/";
    private const string m_QuestDir = "QuestState/";
    private const string m_ItemDir = "Item/";
    private const string m_GraphmlDir = "Graphml/";

    private const string ShaderSuffix = "_shader";
    private const uint FashionBlock = 200;

    /// <summary>
    /// The order is the index that ClassFashion computes from an id, so reordering changes which
    /// folder an id gets.
    /// </summary>
    private static readonly string[] FashionParts = ["Hair/", "Body/", "Weapon/"];

    /// <summary>
    /// Null until Init has run. Later changes to the device's folders go unnoticed until Init is
    /// called again.
    /// </summary>
    private static string? m_localPath;
    private static string? m_RawFileDir;

    public static string CSVDir => m_CSVDir;
    public static string FashionDir => m_FashionDir;
    public static string CSVBundle => m_CSVBundle;
    public static string SFXDir => m_SFXDir;
    public static string PlayerDir => m_PlayerDir;
    public static string CreatureDir => m_CreatureDir;
    public static string WeaponDir => m_WeaponDir;
    public static string StaticDir => m_StaticDir;
    public static string EffectDir => m_EffectDir;
    public static string NpcDir => m_NpcDir;
    public static string GuiDir => m_GuiDir;
    public static string GameDir => m_GameDir;
    public static string SceneDir => m_SceneDir;
    public static string QuestDir => m_QuestDir;
    public static string ItemDir => m_ItemDir;
    public static string GraphmlDir => m_GraphmlDir;

    /// <summary>Settles the local root, which is then kept.</summary>
    public static string Init() => m_localPath = DeviceFolders.Current.Local;

    public static string GetLocalPath() => m_localPath ?? Init();

    public static string GetLocalUriPath() => "file://" + GetLocalPath();

    public static string GetLocalUrlPath() => GetLocalUriPath();

    public static string GetRawFilePath() => m_RawFileDir ??= DeviceFolders.Current.ShippedUri;

    public static string GetDataSreamingAssetsPath() => DeviceFolders.Current.Shipped;

    public static string GetPersistentDataPath() => DeviceFolders.Current.Persistent + "/";

    public static string GetiPhoneDocumentsPath() => DeviceFolders.Current.Cache;

    public static string GetExternalStorageDirectory() => GetRealExternalStorageDirectory();

    /// <summary>The external storage when it is mounted, else the application's own folder.</summary>
    public static string GetRealExternalStorageDirectory(DeviceFolders? device = null)
    {
        // DeviceFolders.Current leaves ExternalStorage null, so a call without an argument ends at
        // the persistent folder; only a device passed in can name a mounted one.
        device ??= DeviceFolders.Current;
        if (device.ExternalStorage is { } mounted)
        {
            Log.Info("GetRealExternalStorageDirectory:" + mounted);
            return mounted;
        }
        Log.Info("Environment_MEDIA_MOUNTED");
        Log.Info("GetDataDirectory:" + device.Persistent);
        return device.Persistent;
    }

    /// <summary>
    /// Ids in the gaps, such as 1999 or 5600, give null. The class ranges stop at 599 within their
    /// thousand because ClassFashion has three parts of 200 ids each.
    /// </summary>
    public static string? GetResourceSubDir(uint resourceId) =>
        resourceId switch
        {
            >= 1000 and <= 1998 => NpcDir,
            >= 2000 and <= 2998 => CreatureDir,
            >= 3000 and <= 3998 => PlayerDir,
            >= 4000 and <= 4998 => ItemDir,
            >= 5000 and <= 5599 => ClassFashion("Fighter/", resourceId),
            >= 6000 and <= 6599 => ClassFashion("Mage/", resourceId),
            >= 7000 and <= 7998 => StaticDir,
            >= 8000 and <= 8599 => ClassFashion("Archer/", resourceId),
            >= 9000 and <= 9599 => ClassFashion("Healer/", resourceId),
            >= 10000 and <= 10499 => "Mount/",
            _ => null,
        };

    /// <summary>
    /// Arms are tried from the top, so 27500 gives the creature folder although 20000 to 29999
    /// covers it too; moving that arm down would change the result. The mapping differs from
    /// GetResourceSubDir: 8100 is a creature here but Archer fashion there, and 3500 gives null
    /// here.
    /// </summary>
    public static string? GetBundleDirById(uint resourceId) =>
        resourceId switch
        {
            >= 1000 and <= 1998 => NpcDir,
            (>= 2000 and <= 2998) or (>= 8000 and <= 8599) or (>= 27000 and <= 27999) => CreatureDir,
            >= 4000 and <= 4998 => "Drop/",
            >= 7000 and <= 7998 => StaticDir,
            (>= 5000 and <= 6599) or (>= 9000 and <= 9599) => FashionDir,
            (>= 10000 and <= 10999) or (>= 20000 and <= 29999) => FashionDir,
            >= 11000 and <= 11999 => SFXDir,
            _ => null,
        };

    public static string GetScenePath(string name) => GetLocalScenePath(name);

    public static string GetLocalScenePath(string name) => SceneBundle(GetLocalPath(), name);

    public static string GetUriScenePath(string name) => SceneBundle(GetLocalUriPath(), name);

    public static string GetRawScenePath(string name) => SceneBundle(GetRawFilePath(), name);

    public static string GetSceneShaderPath(string name) => GetScenePath(name + ShaderSuffix);

    public static string GetLocalSceneShaderPath(string name) => GetLocalScenePath(name + ShaderSuffix);

    public static string GetUriSceneShaderPath(string name) => GetUriScenePath(name + ShaderSuffix);

    public static string GetRawSceneShaderPath(string name) => GetRawScenePath(name + ShaderSuffix);

    /// <summary>
    /// The root must end in a slash, since none is added. With root R/ and name town the result is
    /// R/Scene/town.assetbundle, or R/Scene/town_shader.assetbundle by way of the shader methods.
    /// </summary>
    private static string SceneBundle(string root, string name) => root + SceneDir + name + ".assetbundle";

    /// <summary>
    /// The last three digits, divided by 200 and rounded down, choose the part: 5399 gives 399 /
    /// 200 = 1, hence Fashion/Fighter/Body/. A remainder of 600 or more would index past the array,
    /// so callers must keep their ranges below that.
    /// </summary>
    private static string ClassFashion(string characterClass, uint resourceId) =>
        FashionDir + characterClass + FashionParts[resourceId % 1000 / FashionBlock];
}
