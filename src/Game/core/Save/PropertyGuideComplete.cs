/// <summary>The bits of <see cref="Player.propertyGuide"/>: which upgrade tutorials are finished.</summary>
public static class PropertyGuideComplete
{
    public const int BLOW = 1;
    public const int INHALE = 2;
}
