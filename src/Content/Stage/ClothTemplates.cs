using System.Numerics;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Stage;

/// <summary>
/// The hanging cloth: a sheet of fabric thrown over the duel's medium before the start, a pipe with its item or a
/// pendulum's hung item, so that only the duellists show. Its sheet starts flat above the medium and falls over the
/// supports that its pull path brings (<see cref="ClothPaths"/>), held on them by a patch at its centre (group 0 of
/// its blueprint); the pull lifts it by that patch's heart (group 1), and the rest trails in folds.
/// </summary>
static class ClothTemplates
{
    public const string Curtain = "curtain";

    /// <summary>
    /// Where the medium's middle lies from the cloth's own origin. The level records stand the cloth at the front
    /// edge of the stage floor, before the medium; the sheet is laid over the medium from there.
    /// </summary>
    public static readonly Vector3 MediumFromOrigin = new(0, ItemContent.MouthHeight, 1.6f);

    const string Sheet = "Sheet";

    /// <summary>
    /// Laid over its supports, a sheet this wide falls to about the medium's width and a hand more, inside the
    /// duellists' mouths; this long, its front falls low enough to hide a hung item.
    /// </summary>
    const float Width = 0.88f;
    public const float Length = Width / ClothPatterns.Aspect;

    /// <summary>Particle spacing, about three centimetres: fine enough to fold, coarse enough to cost little.</summary>
    const float Spacing = 0.032f;

    /// <summary>A soft silk: its squares skew and its lines fold with almost no resistance.</summary>
    const float Shear = 0.01f;
    const float Bend = 0.004f;

    public static GameObject Build()
    {
        // Odd counts put a particle on the sheet's very middle, where it is held and lifted.
        int columns = (int)MathF.Round(Width / Spacing) | 1,
            rows = (int)MathF.Round(Length / Spacing) | 1;
        var blueprint = new ClothBlueprint(columns, rows, Width, Length);
        int column = columns / 2,
            row = rows / 2;
        blueprint.AddGroup("crown", (c, r) => Math.Abs(r - row) <= 1 && Math.Abs(c - column) <= 1);
        blueprint.AddGroup("pull", (c, r) => Math.Abs(r - row) + Math.Abs(c - column) <= 1);

        var root = new GameObject(Curtain);
        root.AddComponent<HangingCloth>();
        var sheet = new GameObject(Sheet);
        sheet.transform.SetParent(root.transform, false);
        // Laid flat: the blueprint hangs in its x-y plane from row 0; turned down about x, its rows run towards the
        // cameras, and shifted by half its length its middle lies on the supports' top, over the medium.
        sheet.transform.localEulerAngles = new Vector3(90, 0, 0);
        sheet.transform.localPosition = MediumFromOrigin + new Vector3(0, ClothPaths.SupportTop, Length / 2);
        var renderer = sheet.AddComponent<MeshRenderer>();
        var cloth = sheet.Add(
            new Cloth
            {
                blueprint = blueprint,
                shearStiffness = Shear,
                bendStiffness = Bend,
            }
        );
        cloth.Build();
        Array.Fill(cloth.clothMesh!.colors, ClothPatterns.VertexColour);
        sheet.Add(new ParticleAttachment { particleGroup = 0 });
        renderer.sharedMaterial = Resources.Load<Material>(MaterialConst.MATERIALS + ClothPatterns.MaterialName(0));
        return root;
    }
}
