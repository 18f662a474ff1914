/*
 * Exercises the consent facade, the event-tracking facade and the JSON helper with only an engine
 * host running. The first test makes the calls, steps the host and then looks at a completion flag
 * and the log. The second compares returned JSON with the text logged on the way. LogLines keeps
 * only what is written while it is installed, so it is created before the calls it has to observe.
 */
using JexKit;
using JexSDK;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class ConsentAndTrackingTests
{
    [Fact]
    public void Without_platform_clients_both_facades_accept_every_call_and_report_nothing()
    {
        var host = new EngineHost();
        using var log = new LogLines();
        var consent = JexUMPTool.GetInstance();
        Assert.Same(consent, JexUMPTool.jexUMPTool);
        bool completed = false;
        consent.OnUMPConfigurateCompletion += () => completed = true;
        consent.SetUMPAlertEnable(true, "");

        var tracking = JexStandardEvent.GetInstance();
        Assert.Same(tracking, JexStandardEvent.instance);
        tracking.GameLevelEnter(1, "s");
        tracking.GameLevelComplete(1, "s", win: true);
        tracking.GameReviveOpportunity(1, "s");
        tracking.GameRevive(1, "s");
        tracking.GameRewardBtnShow(true, "home", 1, "p", AdFormat.Reward);
        tracking.GameRewardBtnClick(false, "home", 1, "p", AdFormat.Reward);
        tracking.GameRewardAdShow("home", 1, "p", AdFormat.Reward);
        tracking.GameRewardAdComplete("home", 1, "p", AdFormat.Reward);
        tracking.GameIntOpportunity(true, 1, "p", AdFormat.Interstitial);
        tracking.GameIntAdShow(1, "p", AdFormat.Interstitial);
        tracking.GameBtnClick(1, "play", 2, "home", 0, 10, 5);
        tracking.GameAppExit(1, 10, 5);
        // The step gives any queued report its chance to run; without it the two checks below
        // could miss one that comes late.
        host.Step(5);

        Assert.False(completed);
        Assert.Empty(log.Written);
    }

    [Fact]
    public void Lists_go_to_JSON_without_their_pack_and_other_records_directly()
    {
        _ = new EngineHost();
        using var log = new LogLines();

        Assert.Equal("[1,2,3]", JexJsonUtils.ToJson(new List<int> { 1, 2, 3 }));
        // The list is wrapped for serialising and logged in that form, while the caller gets the
        // inner array alone. This check stands before the other conversions because the captured
        // log keeps growing.
        Assert.Equal(["JexJsonUtils json:{\"data\":[1,2,3]}"], log.Written);
        Assert.Equal("null", JexJsonUtils.ToJson<List<int>>(null));
        Assert.Equal("""{"name":"Ann","age":7}""", JexJsonUtils.ToJson(new Person { name = "Ann", age = 7 }));
        Assert.Equal([4, 5], JexJsonUtils.FromJson<List<int>>("[4,5]"));
        Assert.Equal(7, JexJsonUtils.FromJson<Person>("""{"name":"Ann","age":7}""")!.age);
    }
}
