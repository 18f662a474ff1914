namespace Kavo;

/// <summary>The channels of the framework logger; <see cref="NUM"/> is their count.</summary>
public enum LOGGER_CHANNEL
{
    DEFAULT = 0,
    WARNING = 1,
    INFO = 2,
    TODO = 3,
    ERROR = 4,
    DEBUG = 5,
    PROFILE = 6,
    NUM = 7,
}
