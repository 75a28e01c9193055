using System.Runtime.InteropServices;

namespace Tidewick.Desktop;

/// <summary>The memory that pictures and textures lie in.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostHeaps = -8;

    /// <summary>Bytes from which a block has pages of its own, which go back to the system when it is freed.</summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>Bytes that may stay free in a heap: enough for what every frame takes and gives back.</summary>
    private const int Slack = 4 << 20;

    /// <summary>
    /// Left to itself, the GNU allocator gives each thread a heap that hardly shrinks, puts ever larger blocks into
    /// it, and so holds on to the room of every picture that has been dropped.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, Slack);
        setOption(MostHeaps, 1);
    }
}
