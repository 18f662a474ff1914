namespace JexSDK;

/// <summary>
/// The native-advert facade: one advert of a placement, drawn by the plugin from a template at a position and width
/// in screen pixels. It forwards to the Android client and re-raises its reports as they come, on the main thread.
/// </summary>
public sealed class JexNativeAd
{
    readonly IJexNative? client;

    public event JexNativeEventNone? OnTemplateImpression;
    public event JexNativeEventNone? OnTemplateClick;
    public event JexNativeEventIntAndString? OnTemplateError;
    public event JexNativeEventandOrva? OnRequestFinish;

    public JexNativeAd(string adUnitID, int tmpType, int x, int y, int width)
    {
        var made = new Android.NativeAd(adUnitID, tmpType, x, y, width);
        client = made;
        made.OnTemplateClick += () => OnTemplateClick?.Invoke();
        made.OnRequestFinish += (e, n) => OnRequestFinish?.Invoke(e, n);
        made.OnTemplateError += (code, message) => OnTemplateError?.Invoke(code, message);
        made.OnTemplateImpression += () => OnTemplateImpression?.Invoke();
    }

    public void LoadNativeAd() => client?.LoadNativeAd();

    public void ShowNativeAd() => client?.ShowNativeAd();

    public void HideNativeAd() => client?.HideNativeAd();
}
