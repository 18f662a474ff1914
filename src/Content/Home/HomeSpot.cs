using System.Numerics;

namespace Tamber.Content.Home;

/// <summary>Where a category's objects stand, what they keep the walker off, and where its close-up looks from.</summary>
sealed record HomeSpot(
    int category,
    string name,
    Vector3 position,
    float yaw,
    Vector2 footprint,
    float tipHeight,
    Vector3 closeUpPosition,
    Vector3 closeUpEuler
);
