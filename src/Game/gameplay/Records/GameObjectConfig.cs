namespace TamberGame.Logic;

/// <summary>A further model of a level's scene: its template and placement.</summary>
public class GameObjectConfig
{
    public string model = "";
    public float[] position = [];
    public float[] rotation = [];
    public float[] scale = [];
}
