namespace TamberGame.Logic;

/// <summary>The looks a face can take on after a hit: soot, a bruise, a flush, drool and a nosebleed.</summary>
public enum FaceFeature
{
    None = 0,
    Black = 1,
    Purple = 2,
    Red = 3,
    Saliva = 4,
    Blood = 5,
}
