namespace TamberGame.Logic;

/// <summary>An inflatable leopard that lies flat on the floor until the leader blows it up, as a balloon fills.</summary>
public class Leopard : Balloon { }
