namespace Pelorix.Desktop;

/// <summary>The game cannot start on this machine as it stands. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
