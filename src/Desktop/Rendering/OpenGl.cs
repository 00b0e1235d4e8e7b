using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>The one GL call raylib does not offer: clearing depth alone, for cameras drawn over others.</summary>
internal static partial class OpenGl
{
    private const uint DepthBufferBit = 0x00000100;

    public static void ClearDepth() => GlClear(DepthBufferBit);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);
}
