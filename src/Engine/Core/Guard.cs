namespace Tamber.Engine;

/// <summary>Runs a hook or callback; a failure is logged with its stack and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T target, string hook, Action<T> body)
    {
        try
        {
            body(target);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{target} {hook}");
        }
    }

    public static void Run(Action? action, string where)
    {
        if (action is null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, where);
        }
    }
}
