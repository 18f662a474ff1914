namespace Tamber.Content.Kits.Sound;

/// <summary>Plays one drum hit; <paramref name="variant"/> seeds its noise, so repeated hits are not copies.</summary>
public delegate SoundBuffer DrumVoice(int variant);
