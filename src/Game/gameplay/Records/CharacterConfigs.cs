namespace TamberGame.Logic;

/// <summary>The characters of the layouts.</summary>
public sealed class CharacterConfigs
{
    public List<CharacterConfig> configs = [];
}
