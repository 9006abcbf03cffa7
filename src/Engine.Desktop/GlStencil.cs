/*
 * Calls go straight to the GL driver and act on the calling thread's current context, so a window
 * must be open first. RaylibRenderer flushes rlgl's batch before changing this state, or queued
 * triangles would be drawn under the new settings. Its mask writes pair EQUAL with INCR or DECR;
 * later draws test EQUAL or NOTEQUAL with KEEP.
 */
using System.Runtime.InteropServices;

namespace Brevanollo.Engine.Desktop;

/// <summary>The few core GL calls the stencil needs; raylib does not wrap them.</summary>
internal static partial class GlStencil
{
    const string Lib = "libGL.so.1";
    public const uint STENCIL_TEST = 0x0B90, STENCIL_BUFFER_BIT = 0x0400;
    public const uint EQUAL = 0x0202, NOTEQUAL = 0x0205, ALWAYS = 0x0207;
    public const uint KEEP = 0x1E00, INCR = 0x1E02, DECR = 0x1E03;
    public const uint TEXTURE_2D = 0x0DE1, TEXTURE_WRAP_S = 0x2802, TEXTURE_WRAP_T = 0x2803;

    [LibraryImport(Lib, EntryPoint = "glEnable")] public static partial void Enable(uint cap);
    [LibraryImport(Lib, EntryPoint = "glDisable")] public static partial void Disable(uint cap);
    [LibraryImport(Lib, EntryPoint = "glStencilFunc")] public static partial void StencilFunc(uint func, int reference, uint mask);
    [LibraryImport(Lib, EntryPoint = "glStencilOp")] public static partial void StencilOp(uint sfail, uint dpfail, uint dppass);
    /// <summary>
    /// Also limits Clear: under mask 0x00 the stencil keeps its values, so the renderer sets 0xFF
    /// before clearing.
    /// </summary>
    [LibraryImport(Lib, EntryPoint = "glStencilMask")] public static partial void StencilMask(uint mask);
    [LibraryImport(Lib, EntryPoint = "glColorMask")] public static partial void ColorMask(byte r, byte g, byte b, byte a);
    [LibraryImport(Lib, EntryPoint = "glClearStencil")] public static partial void ClearStencil(int s);
    [LibraryImport(Lib, EntryPoint = "glClear")] public static partial void Clear(uint mask);
    /// <summary>
    /// The driver writes through data unchecked; STENCIL_BITS fills one int.
    /// </summary>
    [LibraryImport(Lib, EntryPoint = "glGetIntegerv")] public static unsafe partial void GetIntegerv(uint pname, int* data);
    public const uint STENCIL_BITS = 0x0D57;
}
