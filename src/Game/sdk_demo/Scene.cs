namespace JexDemo;

/// <summary>The demo's two scenes; a scene loads by the name of its value.</summary>
public enum Scene
{
    Scn_Demo = 0,
    Scn_RCDemo = 1,
}
