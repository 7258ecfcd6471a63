namespace Hearthline.Game;

/// <summary>The kinds of device whose folders are laid out differently.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IOS,
}

/// <summary>The folders that a device gives an application, and the bundle roots that follow from them.</summary>
/// <param name="ExternalStorage">The mounted external storage; null when there is none, as on every desktop.</param>
public sealed record DeviceFolders(
    DeviceKind Kind,
    string Data,
    string Persistent,
    string Cache,
    string? ExternalStorage = null
)
{
    public static DeviceFolders Current =>
        new(
            OperatingSystem.IsAndroid() ? DeviceKind.Android
                : OperatingSystem.IsIOS() ? DeviceKind.IOS
                : DeviceKind.Desktop,
            Runtime.Current.Surroundings.ContentFolder,
            Runtime.Current.Surroundings.DataFolder,
            Path.TrimEndingDirectorySeparator(Path.GetTempPath())
        );

    /// <summary>The read-only files that ship with the application.</summary>
    public string Shipped =>
        Data
        + Kind switch
        {
            DeviceKind.Android => "!/assets/",
            DeviceKind.IOS => "/Raw/",
            _ => "/StreamingAssets/",
        };

    public string ShippedUri => (Kind == DeviceKind.Android ? "jar:file://" : "file://") + Shipped;

    /// <summary>Where downloaded bundles are kept.</summary>
    public string Local =>
        Kind switch
        {
            DeviceKind.Android => Persistent + "/" + ResourcePath.productDir,
            DeviceKind.IOS => Cache + ResourcePath.productDir,
            _ => Shipped,
        };
}
