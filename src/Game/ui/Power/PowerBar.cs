using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>Lays a bar's segments out, one per power stage from the bottom up; surplus segments are hidden.</summary>
static class PowerBar
{
    public static void Build(PowerProgressSingle[] segments, IReadOnlyList<BlowPowerStage> stages)
    {
        int n = stages.Count;
        float share = 1f / n,
            bottom = 0;
        for (int i = 0; i < segments.Length; i++)
        {
            PowerProgressSingle segment = segments[i];
            if (i >= n)
            {
                segment.SetActive(false);
                continue;
            }
            segment.SetActive(true);
            segment.SetAnchor(bottom, bottom + share);
            bottom += share;
            segment.Initialize(stages[i]);
        }
    }
}
