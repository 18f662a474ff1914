/*
 * Answers from the current player's flag alone; the guide data goes unused.
 */
namespace TamberGame.Guide;

/// <summary>House building is open.</summary>
public sealed class BuildModeUnlockedCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) => Player.current.buildModeEnabled;
}
