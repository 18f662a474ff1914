namespace Tamber.Engine;

/// <summary>The keys of the keyboard that the engine reports: the letters.</summary>
public enum KeyCode
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}
