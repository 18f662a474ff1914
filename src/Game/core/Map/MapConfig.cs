namespace Tamber.GameLogic.Map;

/// <summary>A grid map's layout record: its size, points, fence, texture and special points.</summary>
public sealed class MapConfig
{
    public int rows;
    public int cols;
    public int[] points = [];
    public string fence = "";
    public string texture = "";
    public SpecialPointConfig[] characters = [];
    public SpecialPointConfig[] parkings = [];
    public SpecialPointConfig[] obstacles = [];
}
