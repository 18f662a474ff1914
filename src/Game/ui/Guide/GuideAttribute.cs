namespace TamberGame.Guide;

/// <summary>A readable name for a tutorial class, for whoever reads the code; the game itself never reads it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GuideAttribute(string name) : Attribute
{
    public string name { get; } = name;
}
