namespace TamberGame.Analytics;

/// <summary>Whether an advert was ready, as the analytics events report it.</summary>
public static class AdReady
{
    public const int NOT_READY = 0;
    public const int READY = 1;
}
