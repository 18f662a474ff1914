namespace TamberGame.Logic;

/// <summary>The chairs of the layouts.</summary>
public sealed class ChairConfigs
{
    public List<ChairConfig> configs = [];
}
