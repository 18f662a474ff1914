namespace JexSDK;

/// <summary>The consent configuration has finished.</summary>
public delegate void IUMPConfigurateCompletion();
