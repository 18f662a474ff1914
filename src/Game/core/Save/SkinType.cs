/// <summary>The kinds of skin element: won by play, or bought.</summary>
public static class SkinType
{
    public const int ACHIEVEMENT = 0;
    public const int NORMAL = 1;
}
