using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// Puts an effect's layers together into one object tree: an empty root named after the effect, with each layer
/// on a child of its own (in the order given), seeded from the effect's name so that every showing looks the same.
/// </summary>
public static class EffectTemplate
{
    public static GameObject Build(string name, params Emitter[] layers) => Build(name, [], layers);

    /// <summary>As <see cref="Build(string, Emitter[])"/>, with empty marker objects first, for game code to aim at.</summary>
    public static GameObject Build(string name, (string name, Vector3 position)[] markers, params Emitter[] layers)
    {
        var root = new GameObject(name);
        foreach ((string markerName, Vector3 position) in markers)
        {
            var marker = new GameObject(markerName);
            marker.transform.SetParent(root.transform, false);
            marker.transform.localPosition = position;
        }
        uint seed = Seed(name);
        for (int i = 0; i < layers.Length; i++)
        {
            Emitter layer = layers[i];
            var o = new GameObject(layer.name);
            if (layer.tag is { } tag)
                o.tag = tag;
            o.transform.SetParent(root.transform, false);
            o.transform.localPosition = layer.position;
            o.transform.localRotation = MathX.Euler(layer.euler);
            // The particle system scrambles its seed, so neighbouring seeds still give unrelated layers.
            o.Add(layer.Build(seed + (uint)i));
            if (layer.orbitSeconds > 0)
                o.Add(new Orbit { secondsPerTurn = layer.orbitSeconds, tilt = layer.euler });
        }
        return root;
    }

    /// <summary>A stable number from the name (FNV-1a): the runtime's string hash changes from run to run.</summary>
    static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
            h = (h ^ c) * 16777619;
        return h == 0 ? 1 : h;
    }
}
