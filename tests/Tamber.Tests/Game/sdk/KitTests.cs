/*
 * Exercises the kit facade for remote values, event logging and login. All but the last test run
 * in SdkWorld, whose data folder supplies the configuration override and receives the analytics
 * file. Remote values change in two stages: a fetch obtains them and an activation puts them in
 * force. Those answers and the login reports arrive later, so the tests move time before checking
 * them. The last test uses a bare host to pin down the values given without the Java kit.
 */
using System.Collections.Specialized;
using System.Text.Json;
using JexKit;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class KitTests
{
    /// <summary>
    /// A number held as text, a real number and a plain text, one for each of the three getters
    /// that the tests read.
    /// </summary>
    static OrderedDictionary Defaults()
    {
        var d = new OrderedDictionary
        {
            { "fly_begin_level", "300" },
            { "lives", 3 },
            { "item_name", "Big Potion" },
        };
        return d;
    }

    [Fact]
    public void Remote_values_start_as_the_defaults_and_change_only_when_a_fetch_is_activated()
    {
        using var sdk = new SdkWorld(dataFolderConfig: """{ "config": { "item_name": "Small Potion", "lives": 5 } }""");
        JexVelaKit kit = sdk.Kit;
        var heard = new List<string>();
        kit.OnRCFetchConfig += (status, msg) => heard.Add($"fetched {status} {msg}");
        // Two listeners share the event; both must be called, in the order they subscribed.
        kit.OnRCFetchConfig += (status, _) => heard.Add($"second listener {status}");
        kit.OnRCActivateConfig += (changed, _) => heard.Add($"activated {changed}");
        kit.SetRCDefault(Defaults());

        Assert.Equal("300", kit.RCGameStringValueForKey("fly_begin_level"));
        Assert.Equal(3, kit.RCNumberValueForKey("lives"));
        Assert.Equal("", kit.RCStringValueForKey("unknown"));

        kit.RCFetch();
        sdk.Seconds(1);
        // The fetch has finished by now, but without an activation the default of 300 still
        // applies.
        Assert.Equal("300", kit.RCGameStringValueForKey("fly_begin_level"));
        kit.RCActivate();
        sdk.Seconds(1);
        // Nothing new was fetched since the last activation, so this one reports that nothing
        // changed.
        kit.RCActivate();
        sdk.Seconds(1);

        // The shipped file sets the flying level; the data folder's file overrides entries of its own.
        Assert.Equal("12", kit.RCGameStringValueForKey("fly_begin_level"));
        Assert.Equal("Small Potion", kit.RCStringValueForKey("item_name"));
        Assert.Equal(5, kit.RCNumberValueForKey("lives"));
        Assert.Equal(["fetched 0 ", "second listener 0", "activated True", "activated False"], heard);
    }

    [Fact]
    public void A_malformed_file_is_a_failed_fetch_that_names_the_fault_and_the_values_in_force_stay()
    {
        // An array where a single value belongs makes the fetch fail, and the message names the
        // file and the key.
        using var sdk = new SdkWorld(dataFolderConfig: """{ "game": { "fly_begin_level": [12] } }""");
        JexVelaKit kit = sdk.Kit;
        string? message = null;
        // A good fetch reports 0, the same as this starting value, so the 1 checked below proves
        // that the callback really came.
        int status = 0;
        kit.OnRCFetchAndActivateConfig += (s, m) => (status, message) = (s, m);
        kit.SetRCDefault(Defaults());

        kit.RCFetchAndActivate();
        sdk.Seconds(1);

        Assert.Equal(1, status);
        Assert.Equal("remote-config.json: \"fly_begin_level\" must be a text, a number or a boolean", message);
        // The failed fetch still went through the combined fetch-and-activate call, yet the
        // default remains in force.
        Assert.Equal("300", kit.RCGameStringValueForKey("fly_begin_level"));
    }

    [Fact]
    public void Analytics_and_attribution_events_are_appended_as_JSON_lines()
    {
        using var sdk = new SdkWorld();
        var parameters = new OrderedDictionary
        {
            { "level_id", 27 },
            { "session_id", "" },
            { "ratio", 0.5f },
        };
        sdk.Kit.FirebaseLogEvent("level_enter", parameters);
        sdk.Kit.FirebaseLogEvent("empty", new OrderedDictionary());
        sdk.Kit.AdJustLogEvent("q7rz2m");
        sdk.Kit.FirebaseUserProperty("skin", "gold");

        // No time has moved since the calls, so each line must be in the file when its call
        // returns; that is also why they are all stamped 0. The float parameter is written as
        // text, as in the bridge's other JSON.
        string[] lines = File.ReadAllLines(Path.Combine(sdk.Folder, "analytics.jsonl"));
        Assert.Equal(
            [
                """{"at":0,"kind":"event","name":"level_enter","params":{"level_id":27,"session_id":"","ratio":"0.5"}}""",
                """{"at":0,"kind":"event","name":"empty","params":{}}""",
                """{"at":0,"kind":"attribution","token":"q7rz2m"}""",
                """{"at":0,"kind":"user_property","key":"skin","value":"gold"}""",
            ],
            lines
        );
    }

    [Fact]
    public void Login_succeeds_with_a_local_id_kept_across_runs_and_a_logout_is_reported()
    {
        using var sdk = new SdkWorld();
        JexVelaKit kit = sdk.Kit;
        var heard = new List<string>();
        kit.OnFacebookDidLogin += () => heard.Add("login");
        kit.OnFacebookDidLogout += () => heard.Add("logout");

        Assert.Equal("", kit.FetchFBUserID());
        kit.FacebookLogin();
        sdk.Seconds(1);
        Assert.True(kit.FacebookIsLogin());
        string id = kit.FetchFBUserID();
        Assert.StartsWith("local-", id, StringComparison.Ordinal);
        kit.FBLogOut();
        sdk.Seconds(1);
        Assert.False(kit.FacebookIsLogin());
        kit.FacebookLogin();
        sdk.Seconds(1);
        // The id outlives the logout: the second login gets the same one instead of a new one.
        Assert.Equal(id, kit.FetchFBUserID());
        Assert.Equal(["login", "logout", "login"], heard);

        // The local login never fails; a failure from the native side still reaches the game as it was sent.
        string? failure = null;
        kit.OnFacebookFailedToLogin += msg => failure = msg;
        // Invoking the proxy directly stands for the Java side reporting a failure. The event is
        // raised by the host step that follows, with the text unaltered.
        new JexKit.Android.LoginListenerProxy(JexKit.Android.KitAPI.instance!).Invoke("onFailed", "登录失败: 网络");
        sdk.Host.Step();
        Assert.Equal("登录失败: 网络", failure);
    }

    [Fact]
    public void Without_the_Java_kit_every_value_is_neutral_and_no_event_comes()
    {
        var host = new EngineHost();
        JexVelaKit kit = JexVelaKit.GetInstance();
        bool heard = false;
        kit.OnRCFetchAndActivateConfig += (_, _) => heard = true;
        kit.SetRCDefault(Defaults());
        kit.RCFetchAndActivate();
        kit.FirebaseLogEvent("level_enter", new OrderedDictionary());
        // A long step leaves room for a late answer to the fetch, so the flag staying false is
        // meaningful.
        host.Step(30);
        // The defaults set above have no effect without the Java kit: "lives" reads -1 and not 3,
        // and "item_name" is empty.
        Assert.Equal(
            (-1, "", "", false, ""),
            (
                kit.RCNumberValueForKey("lives"),
                kit.RCStringValueForKey("item_name"),
                kit.RCGameStringValueForKey("fly_begin_level"),
                kit.FacebookIsLogin(),
                kit.FetchFBUserID()
            )
        );
        Assert.False(heard);
        Assert.NotNull(ThreadUtil.instance);
    }
}
