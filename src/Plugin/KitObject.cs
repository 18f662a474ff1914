/*
 * Serves the calls made on the kit object by method name, in one switch. Reads, event logging and
 * registration are done at once on the caller's thread, while fetching, activating, login and
 * logout go through Later and report to a listener once the answer delay has passed. Configuration
 * work is delegated to the owner's RemoteConfig and events to its analytics. Since caller and
 * scheduler threads meet here, the listeners are read and written under one lock and the login
 * flag is volatile.
 */
using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's kit object, the one that its class's <c>getInstance()</c> answers: remote configuration, analytics
/// and attribution events, and a login that always succeeds with an id made up on this machine.
/// </summary>
public sealed class KitObject : NativeObject
{
    const string LoginIdFile = "login-id.txt";

    readonly DesktopPlugin owner;
    /// <summary>
    /// Guards the two listener references and the creation of the login id file. Listeners are
    /// invoked after it is released, so a callback never runs while it is held.
    /// </summary>
    readonly object gate = new();
    JavaProxy? remoteConfigListener,
        loginListener;
    /// <summary>
    /// Set by delayed work and read directly by calls, so a login is not visible until its answer
    /// runs: asking right after facebookLogin still gives false.
    /// </summary>
    volatile bool loggedIn;

    internal KitObject(DesktopPlugin owner)
        : base(owner.PluginClass("JexKit")) => this.owner = owner;

    public override object? Invoke(NativeArgs call)
    {
        RemoteConfig config = owner.remoteConfig;
        switch (call.method)
        {
            case "registerRCCallback":
                lock (gate)
                    remoteConfigListener = owner.Listener(call.Expect(1), 0, "RCListener");
                return null;
            case "registerFacebookCallback":
                lock (gate)
                    loginListener = owner.Listener(call.Expect(1), 0, "LoginListener");
                return null;
            case "setRCDefault":
                // A null text becomes an empty JSON object and adds nothing. This runs at once, so
                // malformed JSON throws to the caller instead of reaching the listener.
                config.SetDefaults(call.Expect(1).String(0) ?? "{}");
                return null;
            case "rCFetch":
                call.Expect(0);
                Later(() =>
                {
                    // Fetch only stages the new values; reads keep giving the old ones until an
                    // activation.
                    string? fault = config.Fetch();
                    Tell(RemoteConfigListener(), "onFetched", Status(fault), fault ?? "");
                });
                return null;
            case "rCActivate":
                call.Expect(0);
                // The arguments are evaluated before Tell checks for a listener, so the activation
                // happens even when nobody is registered. The listener gets false when nothing was
                // waiting or the values were equal.
                Later(() => Tell(RemoteConfigListener(), "onActivated", config.Activate(), ""));
                return null;
            case "rCFetchAndActivate":
                call.Expect(0);
                Later(() => FetchAndActivate(config));
                return null;
            case "rCStringValueForKey":
                return config.Value(call.Expect(1).String(0) ?? "");
            case "rCGameStringValueForKey":
                return config.GameValue(call.Expect(1).String(0) ?? "");
            case "rCNumberValueForKey":
                // Text that is not a whole number in int range gives 0, as does a missing key:
                // "12" gives 12, "abc" gives 0. A caller cannot tell a stored 0 from a failure.
                return int.TryParse(config.Value(call.Expect(1).String(0) ?? ""), out int number) ? number : 0;
            case "firebaseLogEvent":
                owner.analytics.Append(
                    owner.scheduler.Now,
                    "event",
                    [("name", call.Expect(2).String(0))],
                    call.String(1)
                );
                return null;
            case "setUserProperty":
                owner.analytics.Append(
                    owner.scheduler.Now,
                    "user_property",
                    [("key", call.Expect(2).String(0)), ("value", call.String(1))]
                );
                return null;
            case "adjustLogEvent":
                owner.analytics.Append(owner.scheduler.Now, "attribution", [("token", call.Expect(1).String(0))]);
                return null;
            case "facebookLogin":
                call.Expect(0);
                Later(() =>
                {
                    loggedIn = true;
                    Tell(LoginListener(), "onSuccess");
                });
                return null;
            case "facebookIsLogin":
                call.Expect(0);
                return loggedIn;
            case "getFBUserID":
                call.Expect(0);
                return loggedIn ? LoginId() : "";
            case "facebookLogout":
                call.Expect(0);
                Later(() =>
                {
                    loggedIn = false;
                    Tell(LoginListener(), "onLogOut");
                });
                return null;
            case "forceACrash":
                call.Expect(0);
                // Thrown on the caller's thread, not through Later, because PluginScheduler.Run
                // would catch it and merely log it.
                throw new InvalidOperationException("Crash test: the kit was asked to crash");
            default:
                throw Unknown(call);
        }
    }

    void FetchAndActivate(RemoteConfig config)
    {
        string? fault = config.Fetch();
        // A failed fetch leaves an earlier fetched set waiting; activating regardless would put
        // that older set in force while reporting an error. Activate's result is dropped, so
        // success means fetched, not changed.
        if (fault is null)
            config.Activate();
        Tell(RemoteConfigListener(), "onFetchAndActivated", Status(fault), fault ?? "");
    }

    static int Status(string? fault) => fault is null ? 0 : OrvaCodes.Error;

    JavaProxy? RemoteConfigListener()
    {
        lock (gate)
            return remoteConfigListener;
    }

    JavaProxy? LoginListener()
    {
        lock (gate)
            return loginListener;
    }

    // The listener is looked up when the answer comes: a service reports to whoever is registered then.
    void Later(Action work) => owner.scheduler.After(owner.options.AnswerSeconds, work);

    static void Tell(JavaProxy? to, string method, params object?[] args) => to?.Invoke(method, args);

    /// <summary>The made-up account id, kept in the data folder so that the player stays the same across runs.</summary>
    string LoginId()
    {
        string path = Path.Combine(owner.options.DataFolder, LoginIdFile);
        // The lock spans both the check and the write, so two first calls at once cannot make two
        // different ids.
        lock (gate)
        {
            // An existing file wins and logout does not delete it, so logging in again gives the
            // same id.
            if (File.Exists(path))
                return File.ReadAllText(path).Trim();
            // The "N" format is 32 hexadecimal digits without dashes; the first 12 are kept,
            // making an 18-character id with the prefix.
            string id = "local-" + Guid.NewGuid().ToString("N")[..12];
            Directory.CreateDirectory(owner.options.DataFolder);
            File.WriteAllText(path, id);
            return id;
        }
    }
}
