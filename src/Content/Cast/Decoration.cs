using Tamber.Common;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Cast;

/// <summary>
/// A thing a character wears on its head (glasses, earrings or earphones): the model name its template is
/// registered under, the bind point it hangs on, and how to model it about that bind, for a round head of size 1.
/// </summary>
public sealed record Decoration(string model, string bind, Func<Toy> sculpt)
{
    public const string TemplateFolder = PrefabsPath.GAME_PROP;

    public string templatePath => TemplateFolder + model;
}
