using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Teaches the flight's hold button on the first flying level, once the jumper is up: the game stops with the button
/// in a window and "Fly high by blowing"; the press goes through to the button and the flight goes on, and the
/// release ends the step.
/// </summary>
[Guide("Fly high by blowing")]
public sealed class FlyingChallengeOperationGuide(int id) : PressAreaGuide(id)
{
    protected override object hud => UIManager.Instance.GetSingleUI<BlowJumpView>(UIName.BlowJump);

    protected override string pressText => "Fly high by blowing";

    public override void OnUpdate(GuideWorkingData data) { }
}
