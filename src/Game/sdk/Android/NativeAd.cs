namespace JexSDK.Android;

/// <summary>
/// The Android native-advert client: its placement, template, position and width are fixed when it is built, and the
/// plugin reads them through the listener adapters that every load and show hands it. It keeps the last request's
/// outcome and content, and shows only content from a request that succeeded.
/// </summary>
public sealed class NativeAd(string? adID, int mType, int mPosX, int mPosY, int mWidth) : IJexNative
{
    readonly string? adID = adID;
    readonly int mType = mType;
    readonly int mPosX = mPosX;
    readonly int mPosY = mPosY;
    readonly int mWidth = mWidth;

    public JexEvent? curEvent { get; private set; }

    public OrvaNative? curNative { get; private set; }

    public event JexNativeEventNone? OnTemplateImpression;
    public event JexNativeEventNone? OnTemplateClick;
    public event JexNativeEventIntAndString? OnTemplateError;
    public event JexNativeEventandOrva? OnRequestFinish;

    public string? getNativeID() => adID;

    public int getJexVelaTemplate() => mType;

    public int getPoX() => mPosX;

    public int getPoY() => mPosY;

    public int getSizeWidth() => mWidth;

    public void LoadNativeAd()
    {
        var proxy = new JexAdNativeListenerProxy(this);
        JexVelSDKZenraPlugin.instance?.LoadNativeAD(proxy);
    }

    public void ShowNativeAd()
    {
        if (curEvent is not { code: OrvaStatus.STATUS_OK })
            return;
        var proxy = new JexAdNativeListenerProxy(this);
        JexVelSDKZenraPlugin.instance?.ShowNativeAD(proxy, Utils.GetOrvNativeJavaObject(curNative));
    }

    public void HideNativeAd()
    {
        if (!string.IsNullOrEmpty(adID))
            JexVelSDKZenraPlugin.instance?.HideNativeAD(adID);
    }

    public void onTemplateImpression() => OnTemplateImpression?.Invoke();

    public void onTemplateClick() => OnTemplateClick?.Invoke();

    public void onTemplateError(int code, string? message) => OnTemplateError?.Invoke(code, message);

    public void onRequestFinish(JexEvent? tmpevent, OrvaNative? tmpnative)
    {
        curEvent = tmpevent;
        curNative = tmpnative;
        OnRequestFinish?.Invoke(tmpevent, tmpnative);
    }
}
