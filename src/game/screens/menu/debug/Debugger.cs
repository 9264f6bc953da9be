namespace Pelorix;

/// <summary>Keeps the last message that a developer sent it.</summary>
public sealed class Debugger : SingletonBehaviour<Debugger>
{
    public string message = "";

    public void Log(string text) => message = text;
}
