namespace Kavo;

/// <summary>How a parallel node joins its children's results: all of them, or any one.</summary>
public enum ECHILDREN_RELATIONSHIP
{
    AND = 0,
    OR = 1,
}
