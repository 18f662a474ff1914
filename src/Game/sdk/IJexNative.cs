namespace JexSDK;

/// <summary>A native advert of one back-end, drawn by the plugin from one of its templates.</summary>
public interface IJexNative
{
    event JexNativeEventNone? OnTemplateImpression;
    event JexNativeEventNone? OnTemplateClick;
    event JexNativeEventIntAndString? OnTemplateError;
    event JexNativeEventandOrva? OnRequestFinish;

    void LoadNativeAd();

    void ShowNativeAd();

    void HideNativeAd();
}
