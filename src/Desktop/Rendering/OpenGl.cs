using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// The few GL calls raylib does not offer: clearing depth alone, a depth texture that compares, copying one depth
/// target into another, a uniform's location without a warning when a program does not use it, and handing the
/// work so far to the renderer.
/// </summary>
internal static partial class OpenGl
{
    private const uint DepthBufferBit = 0x00000100;
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Nearest = 0x2600;
    private const int Texture2D = 0x0DE1, MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601;
    private const int CompareMode = 0x884C, CompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;

    public static void ClearDepth() => GlClear(DepthBufferBit);

    /// <summary>Starts the renderer on the draws so far without waiting for it (a software renderer's threads then
    /// fill pixels while the next draws are prepared).</summary>
    public static void Flush() => GlFlush();

    /// <summary>
    /// Makes a depth texture answer a shadow sampler's lookups with the share of the four nearest texels that lie
    /// beyond the given depth, blended by position: four soft tests for the price of one lookup.
    /// </summary>
    public static void MakeComparingDepthTexture(uint texture)
    {
        GlBindTexture(Texture2D, texture);
        GlTexParameteri(Texture2D, MinFilter, Linear);
        GlTexParameteri(Texture2D, MagFilter, Linear);
        GlTexParameteri(Texture2D, CompareMode, CompareRefToTexture);
        GlTexParameteri(Texture2D, CompareFunc, LessOrEqual);
        GlBindTexture(Texture2D, 0);
    }

    /// <summary>Copies the depth of one square framebuffer into another of the same size; leaves the screen bound.</summary>
    public static void CopyDepth(uint from, uint to, int size)
    {
        GlBindFramebuffer(ReadFramebuffer, from);
        GlBindFramebuffer(DrawFramebuffer, to);
        GlBlitFramebuffer(0, 0, size, size, 0, 0, size, size, DepthBufferBit, Nearest);
        GlBindFramebuffer(ReadFramebuffer, 0);
        GlBindFramebuffer(DrawFramebuffer, 0);
    }

    /// <summary>-1 when the program has no such uniform (one variant of a shader may not use it).</summary>
    public static int UniformLocation(uint program, string name) => GlGetUniformLocation(program, name);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static partial void GlBindFramebuffer(int target, uint framebuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void GlBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1,
        uint mask, int filter);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void GlBindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void GlTexParameteri(int target, int name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetUniformLocation", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GlGetUniformLocation(uint program, string name);
}
