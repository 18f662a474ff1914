/*
 * Request starts a routine that waits for the review flow, then for its launch, and
 * m_RequestReviewCorou marks it as running. While that field is set, further requests return at
 * once, so each way out of the routine has to clear it.
 */
using Tamber;
using Tamber.Engine;
using TamberGame.Logic;

/// <summary>
/// Asks the store's in-app review service, once at a time, for its review flow and launches it; whatever the
/// service answers is only logged.
/// </summary>
public sealed class RequestStoreReview : Singleton<RequestStoreReview>
{
    readonly StoreReviewClient m_ReviewManager = new();
    Routine? m_RequestReviewCorou;

    public void Request()
    {
        if (m_RequestReviewCorou is not null)
            return;
        m_RequestReviewCorou = CommonGameObject.Instance.StartRoutine(RequestReviewCorou());
    }

    IEnumerator<object?> RequestReviewCorou()
    {
        Debuger.Log("RequestReviewCorou---------------------------------");
        StoreReviewClient.Answer flow = m_ReviewManager.RequestReviewFlow();
        yield return new WaitUntil(() => flow.done);
        if (flow.error is not null)
        {
            // Without this reset, one failed request would block every later one in this run.
            m_RequestReviewCorou = null;
            Debuger.LogFormat("request flow operation error={0}", flow.error);
            yield break;
        }
        // The launch needs the review information from the first answer, so it can only start
        // after that answer arrived without an error.
        StoreReviewClient.Answer launch = m_ReviewManager.LaunchReviewFlow(flow.result);
        yield return new WaitUntil(() => launch.done);
        m_RequestReviewCorou = null;
        if (launch.error is not null)
            Debuger.LogFormat("launch flow operation error={0}", launch.error);
        else
            Debuger.Log("RequestReviewCorou---------------------------------end");
    }
}
