using Tamber.Engine;

/// <summary>
/// The store's review service as the native side offers it: a review flow is requested, then launched with the
/// review information that the request answered. Each answer arrives on the main thread; without the service both
/// steps fail at once.
/// </summary>
public sealed class StoreReviewClient
{
    /// <summary>The error name of a device that offers no review service.</summary>
    public const string NO_SERVICE = "PLAY_STORE_NOT_FOUND";

    readonly JavaObject? m_Manager;

    public StoreReviewClient()
    {
        if (NativeRegistry.Find(JavaClassName) is not null)
            m_Manager = new JavaClass(JavaClassName).CallStatic<JavaObject?>("create");
    }

    public static string JavaClassName => JexSDK.Android.Utils.pluginPackage + "review.ReviewManager";

    public static string ListenerName => JexSDK.Android.Utils.pluginPackage + "review.OnCompleteListener";

    /// <summary>A step's outcome, filled in on the main thread when the service answers.</summary>
    public sealed class Answer
    {
        public bool done;
        public JavaObject? result;
        public string? error;
    }

    public Answer RequestReviewFlow() => Call("requestReviewFlow", null);

    public Answer LaunchReviewFlow(JavaObject? reviewInfo) => Call("launchReviewFlow", reviewInfo);

    Answer Call(string method, JavaObject? reviewInfo)
    {
        var answer = new Answer();
        if (m_Manager is null)
        {
            answer.error = NO_SERVICE;
            answer.done = true;
            return answer;
        }
        var listener = new Listener(answer);
        if (method == "requestReviewFlow")
            m_Manager.Call(method, listener);
        else
            m_Manager.Call(method, reviewInfo, listener);
        return answer;
    }

    /// <summary>Implements the service's completion listener; each answer is posted to the main thread.</summary>
    public sealed class Listener(Answer answer) : JavaProxy(ListenerName)
    {
        public void onComplete(JavaObject? result) =>
            ThreadUtil.RunOnMainThread(() =>
            {
                answer.result = result;
                answer.done = true;
            });

        public void onError(string? errorName) =>
            ThreadUtil.RunOnMainThread(() =>
            {
                answer.error = errorName ?? "ERROR";
                answer.done = true;
            });
    }
}
