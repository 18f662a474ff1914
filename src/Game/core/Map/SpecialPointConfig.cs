namespace Tamber.GameLogic.Map;

/// <summary>One special cell of a grid map: where, which model, how turned.</summary>
public sealed class SpecialPointConfig
{
    public int row;
    public int col;
    public string model = "";
    public int[] rotation = [];
}
