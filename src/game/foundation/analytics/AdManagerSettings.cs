/*
 * Looks analytics ids up by name in a settings set and narrows them to those the statistics set-up
 * takes. SDKMgr.Init reads BrindleMobileContent, whose ids come from the Android entries of the
 * AdManagerSettings service, while its channel and AppsFlyer id are constants. The settings are
 * loaded when the service is constructed.
 */
namespace Hearthline.Game;

/// <summary>The application ids of the analytics services, read on first use.</summary>
public sealed class AdManagerSettings : Service
{
    private readonly Settings _settings = Settings.Load(nameof(AdManagerSettings));

    public AdManagerSettings() => Log.Info("AdManagerSettings Loaded");

    public static AdManagerSettings Instance => Runtime.Service<AdManagerSettings>();

    /// <summary>
    /// Each property looks up its own name through nameof, so renaming one also changes the key it
    /// asks the settings for.
    /// </summary>
    public string AppleID => _settings[nameof(AppleID)];
    public string iOSUmengAppid => _settings[nameof(iOSUmengAppid)];
    public string iOSFacebookID => _settings[nameof(iOSFacebookID)];
    public string iOSFacebookDisplayname => _settings[nameof(iOSFacebookDisplayname)];
    public string AndroidUmengAppid => _settings[nameof(AndroidUmengAppid)];
    public string AndroidFacebookID => _settings[nameof(AndroidFacebookID)];
    public string AndroidFacebookDisplayname => _settings[nameof(AndroidFacebookDisplayname)];
    public string APPSFLYER_DEV_KEY => _settings[nameof(APPSFLYER_DEV_KEY)];
}

/// <summary>The ids that the statistics class is given.</summary>
public static class BrindleMobileContent
{
    public const string AppsFlyerAppid = "GooglePlay";
    public const string Channel = "GooglePlay";

    public static string FacebookAppid => AdManagerSettings.Instance.AndroidFacebookID;
    public static string UmengAppid => AdManagerSettings.Instance.AndroidUmengAppid;
    public static string FacebookDisplayName => AdManagerSettings.Instance.AndroidFacebookDisplayname;
    public static string APPSFLYER_DEV_KEY => AdManagerSettings.Instance.APPSFLYER_DEV_KEY;
}

/// <summary>The version of the bridge.</summary>
public static class BrindleMobVersion
{
    public const string Ad_Version = "1.4.2";
}
