using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The store's in-app review service as the desktop offers it: a requested review flow is answered with a review
/// record, and the launched flow completes, after the plugin's answer delay, without showing anything.
/// </summary>
public sealed class ReviewService : NativeObject
{
    readonly DesktopPlugin owner;

    internal ReviewService(DesktopPlugin owner)
        : base(owner.options.PluginPackage + "review.ReviewManager") => this.owner = owner;

    string ListenerInterface => owner.options.PluginPackage + "review.OnCompleteListener";

    public override object? Invoke(NativeArgs call)
    {
        switch (call.method)
        {
            case "requestReviewFlow":
                Answer(Listener(call.Expect(1), 0), new Entity(javaClass + "$ReviewInfo"));
                return null;
            case "launchReviewFlow":
                Answer(Listener(call.Expect(2), 1), null);
                return null;
            default:
                throw Unknown(call);
        }
    }

    JavaProxy Listener(NativeArgs call, int index)
    {
        JavaProxy proxy = call.Proxy(index) ?? throw new NativeException($"{call.method}: the listener is null");
        return proxy.javaInterface == ListenerInterface
            ? proxy
            : throw new NativeException($"{call.method}: {proxy.javaInterface} is not a {ListenerInterface}");
    }

    void Answer(JavaProxy listener, Entity? result) =>
        owner.scheduler.After(owner.options.AnswerSeconds, () => listener.Invoke("onComplete", result));
}
