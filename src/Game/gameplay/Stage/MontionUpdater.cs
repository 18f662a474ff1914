using System.Numerics;

namespace TamberGame.Logic;

/// <summary>Told a shot's position and velocity after each of its steps.</summary>
public delegate void MontionUpdater(Vector3 position, Vector3 velocity);
