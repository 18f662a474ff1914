using Tamber.Engine;

/// <summary>Marks the room scene's root.</summary>
public sealed class HomeMain : Behaviour { }
