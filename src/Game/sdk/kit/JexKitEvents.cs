namespace JexKit;

/// <summary>The social login succeeded.</summary>
public delegate void IFacebookDidLogin();

/// <summary>The social login failed, with the service's message.</summary>
public delegate void IFacebookFailedToLogin(string? errorMsg);

/// <summary>The player logged out.</summary>
public delegate void IFacebookDidLogout();

/// <summary>A remote-configuration fetch finished with a status (0 is a success) and a message.</summary>
public delegate void IRCFetchConfig(int status, string? errorMessage);

/// <summary>Fetched remote values were activated; whether that changed any.</summary>
public delegate void IRCActivateConfig(bool changed, string? errorMessage);

/// <summary>A fetch followed by an activation finished with a status (0 is a success) and a message.</summary>
public delegate void IRCFetchAndActivateConfig(int status, string? errorMessage);
