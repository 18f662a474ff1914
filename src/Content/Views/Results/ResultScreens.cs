using Tamber.Content.Views.Results.Art;

namespace Tamber.Content.Views.Results;

/// <summary>Makes the result and championship screens known: their templates, pictures and the rivals' portraits.</summary>
public static class ResultScreens
{
    public static void Register()
    {
        RivalPortraits.Register();
    }
}
