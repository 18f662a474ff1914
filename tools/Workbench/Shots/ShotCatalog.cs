namespace Tamber.Workbench.Shots;

/// <summary>Every shot the workbench knows, by name.</summary>
static class ShotCatalog
{
    public static IReadOnlyList<Shot> All { get; } = [];
}
