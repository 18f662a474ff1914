namespace TamberGame.Logic.AI;

/// <summary>The one way the duel's actions change a character's animation: a short cross-fade on the base layer.</summary>
static class CharacterAnim
{
    const float TransitionDuration = 0.2f;

    /// <summary>Cross-fades to the state; no name (a picker with nothing in play) leaves the animation as it is.</summary>
    public static void FadeTo(this Character character, string? stateName)
    {
        if (stateName is not null)
            character.CrossFade(stateName, TransitionDuration, 0, 0);
    }
}
