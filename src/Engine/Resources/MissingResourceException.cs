namespace Tamber.Engine;

/// <summary>A resource path, scene or clip that the packaged content lacks.</summary>
public sealed class MissingResourceException(string what) : Exception($"No resource at {what}");
