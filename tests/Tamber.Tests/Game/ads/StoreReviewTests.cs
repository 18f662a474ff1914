/*
 * Asks for a store review three times, the second right after the first, and counts the
 * coroutine's log lines to see how many requests ran.
 */
using Tamber.Tests.Game.sdk;

namespace Tamber.Tests.Game.ads;

public sealed class StoreReviewTests
{
    [Fact]
    public void A_review_runs_one_at_a_time_and_completes_without_showing_anything()
    {
        using var sdk = new SdkWorld();
        var log = new LogRecorder();
        Debuger.enabled = true;

        RequestStoreReview.Instance.Request();
        RequestStoreReview.Instance.Request();
        sdk.Seconds(2);
        RequestStoreReview.Instance.Request();
        sdk.Seconds(2);

        // Two runs at two lines each make four, one of each pair ending in "---end"; a third run
        // would make six.
        string[] lines = [.. log.Lines.Select(l => l.Message).Where(m => m.Contains("RequestReviewCorou"))];
        Assert.Equal(4, lines.Length);
        Assert.Equal(2, lines.Count(l => l.EndsWith("---end", StringComparison.Ordinal)));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("error="));
    }
}
