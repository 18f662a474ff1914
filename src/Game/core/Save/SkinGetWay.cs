/// <summary>How a skin element is got: by a rewarded video, free, or for coins.</summary>
public static class SkinGetWay
{
    public const int AD = 0;
    public const int FREE = 1;
    public const int COIN = 2;
}
