namespace Tamber.Content.Kits.Sound;

/// <summary>Plays one note: its sound at <paramref name="frequency"/>, held for <paramref name="held"/> seconds, release after.</summary>
public delegate SoundBuffer Instrument(float frequency, float held);
