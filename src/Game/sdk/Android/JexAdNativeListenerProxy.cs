using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// Implements the plugin's native-advert listener for one client. Its getters answer on the plugin's thread from the
/// client's fixed settings; its reports are posted to the main thread, where the payload is converted and the client
/// raises them.
/// </summary>
public sealed class JexAdNativeListenerProxy(NativeAd? native) : JavaProxy(Utils.JexAdNativeListener)
{
    public NativeAd? native { get; } = native;

    public string getNativeID() => native?.getNativeID() ?? "";

    public int getJexVelaTemplate() => native?.getJexVelaTemplate() ?? 0;

    public int getPoX() => native?.getPoX() ?? 0;

    public int getPoY() => native?.getPoY() ?? 0;

    public int getSizeWidth() => native?.getSizeWidth() ?? 0;

    public string toString() => getNativeID() + "    " + getJexVelaTemplate() + "     " + getSizeWidth();

    public override string ToString() => toString();

    public void onTemplateImpression() => ThreadUtil.RunOnMainThread(() => native?.onTemplateImpression());

    public void onTemplateClick() => ThreadUtil.RunOnMainThread(() => native?.onTemplateClick());

    public void onTemplateError(int code, string? message) =>
        ThreadUtil.RunOnMainThread(() => native?.onTemplateError(code, message));

    public void onRequestFinish(JavaObject? mevent, JavaObject? orvaNative) =>
        ThreadUtil.RunOnMainThread(() =>
            native?.onRequestFinish(Utils.GetJexEvent(mevent), Utils.GetOrvaNative(orvaNative))
        );
}
