namespace Tamber.Engine;

/// <summary>A renderer whose mesh has named blend shapes that clips can drive.</summary>
public interface IBlendShapeTarget
{
    int GetBlendShapeIndex(string shapeName);

    float GetBlendShapeWeight(int index);

    void SetBlendShapeWeight(int index, float weight);
}
