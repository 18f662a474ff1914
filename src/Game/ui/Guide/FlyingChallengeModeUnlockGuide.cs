namespace TamberGame.Guide;

/// <summary>Frames the flying-challenge entrance once the flying challenge is open.</summary>
[Guide("Flying challenge unlocked")]
public sealed class FlyingChallengeModeUnlockGuide(int id) : RectExplanationGuide(id)
{
    protected override string text => "Flying Challenge Unlocked";
}
