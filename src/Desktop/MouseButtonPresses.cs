using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Raylib reads mouse buttons as their state after each poll, so a click released within the same poll (a touchpad
/// tap) never shows. Its GLFW is built into the library but not exported; this finds the mouse-button callback
/// setter in the library's own symbol table and puts a callback in front of raylib's that remembers every press.
/// Where that cannot be found (another platform, a stripped build) nothing changes and only held buttons are seen.
/// </summary>
internal static unsafe partial class MouseButtonPresses
{
    private const int GlfwPress = 1, Buttons = 3;
    private static delegate* unmanaged<nint, int, int, int, void> _raylibCallback;
    private static int _pressed;

    public static bool Installed { get; private set; }

    /// <summary>Call once the window is open (its GL context is current on this thread).</summary>
    public static void Install()
    {
        if (Installed || !OperatingSystem.IsLinux()) return;
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(library, "InitWindow");
            if (DlAddr(anchor, out var info) == 0 || info.FileName == 0) return;
            string path = Marshal.PtrToStringUTF8(info.FileName)!;
            var symbols = ElfSymbols.Find(path, "glfwGetCurrentContext", "glfwSetMouseButtonCallback");
            if (symbols is not [var getContext, var setCallback]) return;
            var window = ((delegate* unmanaged<nint>)(info.Base + getContext))();
            if (window == 0) return;
            var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)(info.Base + setCallback);
            _raylibCallback = (delegate* unmanaged<nint, int, int, int, void>)set(window, &OnButton);
            Installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or BadImageFormatException)
        {
            Log.Warning($"Quick mouse clicks may be missed: {e.Message}");
        }
    }

    /// <summary>Whether the button went down since the last call (even if it is up again); clears it.</summary>
    public static bool TakePress(int button)
    {
        bool pressed = (_pressed & (1 << button)) != 0;
        _pressed &= ~(1 << button);
        return pressed;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == GlfwPress && button is >= 0 and < Buttons) _pressed |= 1 << button;
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName, Base, SymbolName, SymbolAddress;
    }

    [LibraryImport("libc.so.6", EntryPoint = "dladdr")]
    private static partial int DlAddr(nint address, out DlInfo info);
}
