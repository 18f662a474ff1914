namespace TamberGame.Logic;

/// <summary>The common base of every object of the game world.</summary>
public class Entity : AnimatorView { }
