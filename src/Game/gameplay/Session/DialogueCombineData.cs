namespace TamberGame.Logic;

/// <summary>Asks the next level's opening to introduce the opponent in full, for the mode it names.</summary>
public sealed class DialogueCombineData(bool isCombine, LevelMode levelMode)
{
    public bool isCombine = isCombine;
    public LevelMode levelMode = levelMode;
}
