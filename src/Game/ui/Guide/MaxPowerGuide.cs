namespace TamberGame.Guide;

/// <summary>Frames the top of the leader's bar in a rectangle: the higher the bar is lit, the harder the blow.</summary>
[Guide("The maximum-power part of the bar")]
public sealed class MaxPowerGuide(int id) : RectExplanationGuide(id)
{
    protected override string text => "The higher part the greater blow power.";
}
