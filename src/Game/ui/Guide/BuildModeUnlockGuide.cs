namespace TamberGame.Guide;

/// <summary>Frames the way to the house once building is open.</summary>
[Guide("Building unlocked")]
public sealed class BuildModeUnlockGuide(int id) : RectExplanationGuide(id)
{
    protected override string text => "Come to upgrade your house here";
}
