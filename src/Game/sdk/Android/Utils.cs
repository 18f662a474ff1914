/*
 * Supplies the Java class names that the clients and listener adapters bind to, and translates
 * advert data in both directions. Names are joined on each read from two prefixes held in one
 * shared Packages object, so a changed prefix affects later reads but not names already handed
 * out. The converters taking a JavaObject copy its values through Java getters into plain records;
 * the two that return one fill a new Java entity through setters. All of them answer null for
 * null, so callers can pass a missing payload straight in.
 */
using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Java classes of the bridge, written after the plugin's package prefix or, for the two entities, the advert
/// platform's; both prefixes are settings. Also the converters between Java entity objects and the advert records.
/// </summary>
public static class Utils
{
    /// <summary>The package prefixes unless the host sets others; the desktop plugin registers under the same ones.</summary>
    public const string DefaultPluginPackage = "com.tamber.";
    public const string DefaultAdPlatformPackage = "com.tamber.orva.";

    /// <summary>
    /// Both prefixes live in one holder, whose factory starts them at the defaults.
    /// </summary>
    static readonly Static<Packages> packages = new(() => new Packages());

    sealed class Packages
    {
        public string plugin = DefaultPluginPackage;
        public string adPlatform = DefaultAdPlatformPackage;
    }

    public static string pluginPackage
    {
        get => packages.Value.plugin;
        // Set this before the first GetInstance: the plugin's Java object is looked up under the
        // prefix of that moment and kept once found, so a later change does not replace it.
        set => packages.Value.plugin = value;
    }

    public static string adPlatformPackage
    {
        get => packages.Value.adPlatform;
        // Joined as it stands, so the value must end with its dot. It decides which Java entity
        // classes the two setter-based converters create.
        set => packages.Value.adPlatform = value;
    }

    /// <summary>
    /// With the default prefix this gives com.tamber.orva.sdk.export.entity.OrvaVideo. Inside this
    /// class the bare names OrvaVideo and OrvaNative mean these strings, which is why the record
    /// types are written with JexSDK in front.
    /// </summary>
    public static string OrvaVideo => adPlatformPackage + "sdk.export.entity.OrvaVideo";
    public static string OrvaNative => adPlatformPackage + "sdk.export.entity.OrvaNative";
    /// <summary>
    /// With the default prefix this gives com.tamber.jexvelazenraplugin.JexvelaSDKZenraPlugin, the
    /// class on which PreInit calls getInstance.
    /// </summary>
    public static string JexVelZenraPlugin => pluginPackage + "jexvelazenraplugin.JexvelaSDKZenraPlugin";
    public static string JexInterstitialListener => pluginPackage + "jexvelazenraplugin.JexInterstitialListener";
    public static string JexRewardVideoListener => pluginPackage + "jexvelazenraplugin.JexRewardVideoAdListener";
    public static string JexVideoAdListener => pluginPackage + "jexvelazenraplugin.JexVideoAdListener";
    public static string JexVideoHandler => pluginPackage + "jexvelazenraplugin.VideoHandler";
    public static string JexOnWaitListener => pluginPackage + "jexvelazenraplugin.JexOnWaitListener";
    public static string JexAdBannerListener => pluginPackage + "jexvelazenraplugin.JexAdBannerListener";
    public static string JexAdNativeListener => pluginPackage + "jexvelazenraplugin.JexAdNativeListener";
    public static string JexAudioAd => pluginPackage + "jexvelazenraplugin.JexAudioAd";
    public static string TritonConfigManager => pluginPackage + "jexvelazenraplugin.TritonConfigManager";
    public static string JexAudioStartListener => pluginPackage + "jexvelazenraplugin.JexAudioStartListener";
    public static string JexAudioShowListener => pluginPackage + "jexvelazenraplugin.JexAudioShowListener";
    public static string LoginListener => pluginPackage + "jexvelazenraplugin.LoginListener";
    public static string RCListener => pluginPackage + "jexvelazenraplugin.RCListener";
    public static string JexPromoAds => pluginPackage + "jexvelazenraplugin.JexPromoAds";
    public static string PromoAdsLoadListener => pluginPackage + "jexvelazenraplugin.PromoAdsLoadListener";

    public static OrvaBanner? GetOrvaBanner(JavaObject? o)
    {
        if (o is null)
            return null;
        // The values are copied out one call at a time, so the record can be used afterwards
        // without going back to Java.
        var banner = new OrvaBanner();
        banner.placementId = o.Call<string?>("getPlacementId");
        banner.adId = o.Call<string?>("getAdId");
        return banner;
    }

    /// <summary>
    /// Just the advert id is read, so the record from here has no other field filled in.
    /// </summary>
    public static OrvaInterstitial? GetOrvaInterstitial(JavaObject? o) =>
        o is null ? null : new OrvaInterstitial { adId = o.Call<string?>("getAdId") };

    public static JexSDK.OrvaVideo? GetOrvaVideo(JavaObject? o)
    {
        if (o is null)
            return null;
        var video = new JexSDK.OrvaVideo();
        video.adId = o.Call<string?>("getAdId");
        video.placementId = o.Call<string?>("getPlacementId");
        video.localCacheUrl = o.Call<string?>("getLocalCacheUrl");
        video.title = o.Call<string?>("getTitle");
        video.iconImg = o.Call<string?>("getIconImg");
        // Sizes and the duration are taken as text, like the other fields, and are not parsed or
        // checked here.
        video.iconWidth = o.Call<string?>("getIconWidth");
        video.iconHeight = o.Call<string?>("getIconHeight");
        video.linkUrl = o.Call<string?>("getLinkUrl");
        video.videoTime = o.Call<string?>("getVideoTime");
        video.videoWidth = o.Call<string?>("getVideoWidth");
        video.videoHeight = o.Call<string?>("getVideoHeight");
        video.videoUrl = o.Call<string?>("getVideoUrl");
        return video;
    }

    public static JexSDK.OrvaNative? GetOrvaNative(JavaObject? o)
    {
        if (o is null)
            return null;
        var ad = new JexSDK.OrvaNative();
        ad.adId = o.Call<string?>("getAdId");
        ad.desc = o.Call<string?>("getDesc");
        ad.iconUrl = o.Call<string?>("getIconUrl");
        ad.linkUrl = o.Call<string?>("getLinkUrl");
        ad.imageUrl = o.Call<string?>("getImageUrl");
        ad.placementId = o.Call<string?>("getPlacementId");
        // The one value here read as a number; the type argument names the Java getter's result,
        // so it must stay float.
        ad.rating = o.Call<float>("getRating");
        ad.title = o.Call<string?>("getTitle");
        return ad;
    }

    public static JexEvent? GetJexEvent(JavaObject? o)
    {
        if (o is null)
            return null;
        var result = new JexEvent();
        result.adId = o.Call<string?>("getAdId");
        // NativeAd compares this code with OrvaStatus.STATUS_OK before a show, so a null event or
        // another code keeps the advert from being shown.
        result.code = o.Call<int>("getCode");
        result.message = o.Call<string?>("getMessage");
        return result;
    }

    public static JavaObject? GetOrvaVideoJavaObject(JexSDK.OrvaVideo? video)
    {
        if (video is null)
            return null;
        // Sets the same twelve fields that GetOrvaVideo reads. A field added to one converter must
        // be added to the other, or it is lost on a round trip.
        var o = new JavaObject(OrvaVideo);
        o.Call("setAdId", video.adId);
        o.Call("setPlacementId", video.placementId);
        o.Call("setLocalCacheUrl", video.localCacheUrl);
        o.Call("setTitle", video.title);
        o.Call("setIconImg", video.iconImg);
        o.Call("setIconWidth", video.iconWidth);
        o.Call("setIconHeight", video.iconHeight);
        o.Call("setLinkUrl", video.linkUrl);
        o.Call("setVideoTime", video.videoTime);
        o.Call("setVideoWidth", video.videoWidth);
        o.Call("setVideoHeight", video.videoHeight);
        o.Call("setVideoUrl", video.videoUrl);
        return o;
    }

    /// <summary>The native advert as the plugin expects it for a show; the advert id is not part of it.</summary>
    public static JavaObject? GetOrvNativeJavaObject(JexSDK.OrvaNative? ad)
    {
        // A null record becomes a null entity, which ShowNativeAD still passes to the plugin.
        if (ad is null)
            return null;
        // A new entity is built because NativeAd keeps the converted record, not the Java object
        // the plugin delivered.
        var o = new JavaObject(OrvaNative);
        o.Call("setDesc", ad.desc);
        // Goes over as a float, matching how GetOrvaNative reads it; the other setters take
        // strings.
        o.Call("setRating", ad.rating);
        o.Call("setIconUrl", ad.iconUrl);
        o.Call("setPlacementId", ad.placementId);
        o.Call("setTitle", ad.title);
        o.Call("setImageUrl", ad.imageUrl);
        o.Call("setLinkUrl", ad.linkUrl);
        return o;
    }
}
