namespace Pelorix.Playtest;

/// <summary>The driven game threw, or stopped advancing.</summary>
public sealed class PlaytestException(string message) : Exception(message);
