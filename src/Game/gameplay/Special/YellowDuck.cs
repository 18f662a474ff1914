namespace TamberGame.Logic;

/// <summary>A rubber duck, limp in its tub until the leader blows it up, as a balloon fills.</summary>
public class YellowDuck : Balloon { }
