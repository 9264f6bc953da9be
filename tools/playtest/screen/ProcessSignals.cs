using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelorix.Playtest;

public static class ProcessSignals
{
    const int Sigterm = 15;

    /// <summary>Asks a process on Unix to end, which unlike <see cref="Process.Kill()"/> lets it tidy up.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, Sigterm);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int processId, int signal);
}
