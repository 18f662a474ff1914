/*
 * Checks that adverts start only when both credentials match the configured ones, and that no
 * credential turns up in the log, even with debugging on.
 */
using JexSDK;
using Tamber.Engine;
using Tamber.Tests.Game.sdk;

namespace Tamber.Tests.Plugin;

public sealed class CredentialsTests
{
    [Fact]
    public void Credentials_that_do_not_match_keep_adverts_off_and_never_reach_the_log()
    {
        var lines = new LogLines();
        // The plugin world is disposed at the end of this block before the recorder is, so lines
        // logged during its shutdown are searched too.
        using (lines)
        {
            using var sdk = new SdkWorld(o => o with { ApiToken = "token-9f2c", AppKey = "key-77a1" });
            JexVelSDKZenraPluginClient client = JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient();
            client.SetDebug(true);
            Assert.False(sdk.Plugin.adverts.initialised);
            client.Init("token-0000", "key-77a1");
            Assert.False(sdk.Plugin.adverts.initialised);
            client.Init("token-9f2c", "key-77a1");
            Assert.True(sdk.Plugin.adverts.initialised);
            client.ShowDebugView();
            client.SetDebug(false);
        }
        // Proves that the log was really captured; without it, the search below would also pass on
        // an empty list.
        Assert.Contains(lines.Written, l => l.StartsWith("Desktop plugin: initialised True", StringComparison.Ordinal));
        Assert.DoesNotContain(
            lines.Written,
            l =>
                l.Contains("9f2c", StringComparison.Ordinal)
                || l.Contains("77a1", StringComparison.Ordinal)
                || l.Contains("0000", StringComparison.Ordinal)
        );
    }
}
