/// <summary>The states of a skin element: locked, unlocked and waiting to be taken, taken.</summary>
public static class SkinStatus
{
    public const int LOCK = 0;
    public const int UNLOCK = 1;
    public const int GET = 2;
}
