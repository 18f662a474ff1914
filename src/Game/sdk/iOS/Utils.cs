using System.Runtime.InteropServices;
using Tamber.Engine;

namespace JexSDK.iOS;

/// <summary>
/// The handles by which the iOS native side names a client when it calls back, and the function pointer of a callback
/// for its registration.
/// </summary>
public static class Utils
{
    // Only handles taken here and not yet released are turned back into clients: a stale or foreign number from the
    // native side must not reach the runtime's handle lookup.
    static readonly Static<HashSet<nint>> live = new(() => []);

    public static nint DelegateToPtr(Delegate callback) => Marshal.GetFunctionPointerForDelegate(callback);

    /// <summary>A handle that keeps the client reachable until it is released.</summary>
    public static nint TakeHandle(object client)
    {
        nint handle = GCHandle.ToIntPtr(GCHandle.Alloc(client));
        lock (live.Value)
            live.Value.Add(handle);
        return handle;
    }

    public static void ReleaseHandle(nint handle)
    {
        lock (live.Value)
            if (!live.Value.Remove(handle))
                return;
        GCHandle.FromIntPtr(handle).Free();
    }

    /// <summary>The client that a handle names, or nothing when it names none of that class.</summary>
    public static T? ClientOf<T>(nint handle)
        where T : class
    {
        lock (live.Value)
            if (!live.Value.Contains(handle))
                return null;
        return GCHandle.FromIntPtr(handle).Target as T;
    }

    /// <summary>Takes a handle for the newest client of a class, releasing the one it replaces.</summary>
    public static void Replace(Static<nint> slot, object client)
    {
        ReleaseHandle(slot.Value);
        slot.Value = TakeHandle(client);
    }
}
