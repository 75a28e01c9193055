/*
 * Sends SIGTERM, signal 15, through libc's kill, which a process can handle to shut down in order;
 * one that has already exited gets no signal.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewick.Tests.Support.Windows;

public static class ProcessExtensions
{
    /// <summary>Asks a process to end, as logging out does.</summary>
    public static void Terminate(this Process process)
    {
        const int Terminate = 15;
        if (!process.HasExited)
            _ = Signal(process.Id, Terminate);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
