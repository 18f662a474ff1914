namespace TamberGame.Guide;

/// <summary>Frames the challenge-levels button once the challenge levels are open.</summary>
[Guide("Challenge levels unlocked")]
public sealed class ChallengeModeUnlockGuide(int id) : RectExplanationGuide(id)
{
    protected override string text => "Challenge Level Unlocked!";

    // The button stands at the right: the bubble grows to the left of it.
    protected override bool mirrored => true;
}
